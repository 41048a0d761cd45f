/*
 * Keeps a mesh on the graphics card and describes its layout to OpenGL. Upload sizes the buffer
 * for the streams, appends them in turn while _filled tracks the next free byte, and leaves the
 * blend shapes' offsets at the end. For a draw, Bind comes first and aims the instance attributes;
 * SelectShapes then aims the shape attributes in the same vertex array, using the _shapesStart and
 * _vertexCount that Upload stored.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>A mesh's streams, one after another in a single buffer, and the vertex array that reads them.</summary>
internal sealed unsafe class GlMesh(GL gl, Mesh original) : GlCopy(original)
{
    // Attribute locations, as SurfaceMain.glsl declares them.
    private const uint Position = 0;
    private const uint Normal = 1;
    private const uint Uv = 2;
    private const uint Uv2 = 3;
    private const uint Tint = 4;
    private const uint Custom = 5;
    private const uint Bones = 6;
    private const uint Weights = 7;
    /// <summary>
    /// Takes locations 8 to 11, one Vector4 each, which leaves 12 onwards to the shapes.
    /// </summary>
    private const uint FirstOfInstance = 8;
    private const uint FirstShape = 12;
    private const uint InstanceAttributes = 4;

    private readonly uint _array = gl.GenVertexArray();
    private readonly uint _vertices = gl.GenBuffer();
    private readonly uint _indices = gl.GenBuffer();
    private int _vertexCount;
    private nint _filled;
    private nint _shapesStart;

    /// <summary>The vertex array counts as a buffer.</summary>
    public override DeviceObjects Holds => new(Textures: 0, Buffers: 3, Programs: 0, Framebuffers: 0);

    /// <summary>Sets what shaders read in place of the streams a mesh does not have.</summary>
    public static void SetStandIns(GL gl)
    {
        gl.VertexAttrib4(Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4(Uv, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4(Uv2, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4(Tint, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4(Custom, 0f, 0f, 0f, 0f);
    }

    public void Upload(Mesh mesh)
    {
        BufferUsageARB usage = Version == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        // A blend shape is counted as one more position stream: 1000 vertices with 2 shapes take 3
        // × 12,000 bytes. Streams that Switch later rejects are counted too, which just leaves
        // room unused at the end.
        var size = Bytes(mesh.Positions) * (1 + mesh.BlendShapes.Count) + Bytes(mesh.Normals) + Bytes(mesh.Uvs) + Bytes(mesh.Uvs2)
            + Bytes(mesh.Colors) + Bytes(mesh.Custom) + Bytes(mesh.Skin);
        // Bound first because the index buffer binding is recorded in the vertex array, which is
        // how Bind gets the indices back.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);

        (_filled, _vertexCount) = (0, mesh.VertexCount);
        AppendFloats(Position, mesh.Positions);
        AppendFloats(Normal, mesh.Normals);
        AppendFloats(Uv, mesh.Uvs);
        AppendFloats(Uv2, mesh.Uvs2);
        AppendFloats(Tint, mesh.Colors);
        AppendFloats(Custom, mesh.Custom);
        AppendSkin(mesh.Skin);
        _shapesStart = _filled;
        // No attribute points here yet. SelectShapes finds shape n by multiplying, so the shapes
        // must lie back to back with one offset per vertex.
        for (var i = 0; i < mesh.BlendShapes.Count; i++)
            Append<Vector3>(mesh.BlendShapes[i].Offsets);

        for (var location = FirstOfInstance; location < FirstOfInstance + InstanceAttributes; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, 1);
        }
    }

    /// <summary>Binds the mesh for a draw. OpenGL 3.3 cannot start at a given instance, so the attributes are pointed at it.</summary>
    public void Bind(uint instanceBuffer, int firstInstance)
    {
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Attribute i starts i × 16 bytes into the first instance, so Instance must begin with
        // four Vector4s.
        for (var i = 0u; i < InstanceAttributes; i++)
            Point(FirstOfInstance + i, 4, sizeof(Instance), (nint)firstInstance * sizeof(Instance) + (nint)i * sizeof(Vector4));
    }

    public void SelectShapes(Vector4 shapes)
    {
        // Bind left the instance buffer bound, and a pointer refers to whichever buffer is bound
        // when it is set.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        for (var slot = 0; slot < SkinPose.MaxShapes; slot++)
        {
            gl.EnableVertexAttribArray(FirstShape + (uint)slot);
            // A component of shapes is a shape's index: index 3 with 1000 vertices starts 3 × 1000
            // × 12 = 36,000 bytes past _shapesStart.
            Point(FirstShape + (uint)slot, 3, sizeof(Vector3), _shapesStart + (nint)shapes[slot] * _vertexCount * sizeof(Vector3));
        }
    }

    protected override void Free()
    {
        gl.DeleteVertexArray(_array);
        gl.DeleteBuffer(_vertices);
        gl.DeleteBuffer(_indices);
    }

    private static int Bytes<T>(ReadOnlySpan<T> stream)
        where T : unmanaged => stream.Length * sizeof(T);

    private void AppendFloats<T>(uint location, ReadOnlySpan<T> stream)
        where T : unmanaged
    {
        if (Switch(location, stream.Length))
            Point(location, sizeof(T) / sizeof(float), sizeof(T), Append(stream));
    }

    private void AppendSkin(ReadOnlySpan<BoneWeights> skin)
    {
        Switch(Weights, skin.Length);
        if (!Switch(Bones, skin.Length))
            return;

        var start = Append(skin);
        // Not normalised, so the shader gets bone indices as whole numbers from 0 to 255.
        gl.VertexAttribPointer(Bones, 4, VertexAttribPointerType.UnsignedByte, false, (uint)sizeof(BoneWeights), (void*)start);
        // Relies on the weights being the last 16 bytes of BoneWeights, after the bone bytes.
        Point(Weights, 4, sizeof(BoneWeights), start + sizeof(BoneWeights) - sizeof(Vector4));
    }

    // A stream that is too short counts as absent, so that the driver never reads past its end.
    private bool Switch(uint location, int length)
    {
        // The first test matters for a mesh without vertices, where 0 >= 0 would pass. With 100
        // vertices, 99 normals count as none.
        var present = length > 0 && length >= _vertexCount;
        if (present)
            gl.EnableVertexAttribArray(location);
        else
            gl.DisableVertexAttribArray(location);
        return present;
    }

    private nint Append<T>(ReadOnlySpan<T> stream)
        where T : unmanaged
    {
        var start = _filled;
        gl.BufferSubData(BufferTargetARB.ArrayBuffer, start, MemoryMarshal.AsBytes(stream));
        _filled += Bytes(stream);
        return start;
    }

    private void Point(uint location, int floats, int stride, nint offset) =>
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
}
