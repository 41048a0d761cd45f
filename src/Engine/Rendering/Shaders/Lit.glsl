// The standard surface. Material.Standard.cs describes its values.

uniform vec4 _Color = vec4(1.0);
uniform vec4 _EmissionColor;
uniform sampler2D _EmissionMap;
uniform vec4 _RimColor;
uniform float _Smoothness;
uniform float _Metallic;
uniform float _Cutoff;

void surface(Fragment f, inout Surface s)
{
    vec4 color = f.color * _Color * mainTexture(f.uv);
#ifdef CUTOUT
    clip(color.a - _Cutoff);
#endif
    s.albedo = color.rgb;
    s.alpha = color.a;
    s.smoothness = _Smoothness;
    s.metallic = _Metallic;
    s.rim = _RimColor.rgb * _RimColor.a;
    s.emission = _EmissionColor.rgb;
#ifdef EMISSION_TEXTURE
    s.emission *= colorAt(_EmissionMap, f.uv * _MainTexTiling + _MainTexOffset).rgb;
#endif
}
