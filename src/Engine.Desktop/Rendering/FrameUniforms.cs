/*
 * Holds one picture's shared shader values as a single block of memory, which GlFrameBlock fills
 * and copies whole into a uniform buffer, so field order and sizes must agree with the shader's
 * declaration.
 */
using System.Runtime.CompilerServices;

namespace MoltriZevrin.Engine.Desktop;

/// <summary>The Frame block of Common.glsl, field for field.</summary>
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 Reprojection;
    public CascadeMatrices ShadowMatrices;
    public Vector4 CascadeEnds;
    public Vector4 CascadeTexelSizes;
    public Vector4 ProjectionTerms;
    /// <summary>
    /// This Vector3 and the float after it fill 16 bytes together, as do the pairs below; splitting
    /// a pair would shift every later field.
    /// </summary>
    public Vector3 CameraPosition;
    public float GameTime;
    public Vector3 CameraRight;
    public float RealTime;
    public Vector3 CameraUp;
    public float FogAmount;
    public Vector3 CameraForward;
    public float ShadowDistance;
    public Vector3 ToSun;
    public float ShadowStrength;
    public Vector3 SunColor;
    public float LocalLightCount;
    public Vector3 SkyLight;
    public float Orthographic;
    public Vector3 GroundLight;
    public float BonesPerVertex;
    public Vector2 PictureSize;
    public Vector2 ShadowMapTexel;
    public LocalLightArray LocalLights;

    /// <summary>
    /// The runtime repeats the one field MaxCount times in place, so the matrices travel with the
    /// struct's own bytes.
    /// </summary>
    [InlineArray(ShadowCascades.MaxCount)]
    public struct CascadeMatrices
    {
        private Matrix4x4 _first;
    }

    [InlineArray(SceneLights.MaxLocal)]
    public struct LocalLightArray
    {
        private LocalLight _first;
    }
}
