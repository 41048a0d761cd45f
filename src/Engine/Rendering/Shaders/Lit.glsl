// The standard surface. Material.Standard.cs describes its values.
#include "BaseColor.glsl"
#include "DitherFade.glsl"

uniform vec4 _EmissionColor;
uniform sampler2D _EmissionMap;
uniform vec4 _RimColor;
uniform float _Smoothness;
uniform float _Metallic;

void surface(Fragment f, inout Surface s)
{
#ifndef SHADOW_PASS
    // What dissolves out of the way still casts its whole shadow.
    ditherFade(f.pixel, _Fade);
#endif
    applyBaseColor(f, s);
    s.smoothness = _Smoothness;
    s.metallic = _Metallic;
    s.rim = _RimColor.rgb * _RimColor.a;
    s.emission = _EmissionColor.rgb;
#ifdef EMISSION_TEXTURE
    s.emission *= colorAt(_EmissionMap, f.uv * _MainTexTiling + _MainTexOffset).rgb;
#endif
}
