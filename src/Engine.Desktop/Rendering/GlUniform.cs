/*
 * Sends one shader uniform to OpenGL only when its value changes. The constructor reads the linked
 * program's initial value, which Send falls back on when given null. Values travel as a Vector4
 * whatever the type, and Send uses only the components that the type has.
 */
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>A number or vector of a program. It remembers its value in the source, which holds when nobody sets another.</summary>
internal sealed class GlUniform
{
    private readonly GL _gl;
    private readonly int _location;
    private readonly UniformType _type;
    private readonly Vector4 _declared;
    /// <summary>
    /// Mirrors what the program holds, so a write that bypasses Send would make the comparison
    /// there wrong.
    /// </summary>
    private Vector4 _sent;

    public unsafe GlUniform(GL gl, uint program, ShaderKey key, int location, UniformType type)
    {
        (_gl, Key, _location, _type) = (gl, key, location, type);
        Vector4 declared = Vector4.Zero;
        // OpenGL writes one float per component and converts ints and bools; the rest stay 0. The
        // type must pass Supports, since a matrix would overrun these four floats.
        gl.GetUniform(program, location, (float*)&declared);
        _sent = _declared = declared;
    }

    public ShaderKey Key { get; }

    public static bool Supports(UniformType type) =>
        type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4
            or UniformType.Int or UniformType.Bool;

    public void Send(Vector4? given)
    {
        Vector4 value = given ?? _declared;
        // Uniform calls act on the program in use, so this uniform's program must be current
        // before Send is called.
        if (value == _sent)
            return;

        _sent = value;
        switch (_type)
        {
            case UniformType.Float:
                _gl.Uniform1(_location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(_location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(_location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                _gl.Uniform4(_location, value.X, value.Y, value.Z, value.W);
                break;
            // Int and Bool arrive here, and the cast drops the fraction: 2.9 is sent as 2.
            default:
                _gl.Uniform1(_location, (int)value.X);
                break;
        }
    }
}
