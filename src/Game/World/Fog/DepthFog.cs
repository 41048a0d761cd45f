namespace MoltriZevrin.Game.World;

/// <summary>Tells the shaders how the streets darken between the houses, or glow once the lamps are on.</summary>
public sealed class DepthFog : Component
{
    private static readonly ShaderKey FogKey = "_depth_fog";
    private static readonly ShaderKey InvertKey = "_depth_invert";

    public float _base;
    public Vector2 _height;
    public float _cameraHeight;
    public float _invert;

    protected override void OnFrame()
    {
        Shader.Globals.SetVector(FogKey, new Vector4(_base, _height.X, _height.Y, _cameraHeight));
        Shader.Globals.SetFloat(InvertKey, _invert);
    }
}
