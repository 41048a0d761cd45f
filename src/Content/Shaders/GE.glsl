// The city camera's final touch: exposure, colour balance, contrast, saturation and a vignette.

uniform vec4 _Color; // Added to each channel.
uniform float _Exposure = 1.0;
uniform float _Contrast = 1.0;
uniform float _Saturation = 1.0;
uniform float _Gamma = 1.0;
uniform float _VignetteIntensity;

vec4 image(vec2 uv)
{
    vec4 source = texture(_MainTex, uv);
    vec3 color = source.rgb * _Exposure + _Color.rgb;
#ifdef ACES_ON
    color = color * (2.51 * color + 0.03) / (color * (2.43 * color + 0.59) + 0.14);
#endif
    color = (color - 0.5) * _Contrast + 0.5;
#ifdef Saturation_ON
    color = mix(vec3(luminance(color)), color, _Saturation);
#endif
#ifdef Vignette_ON
    vec2 offset = uv - 0.5;
    color *= 1.0 - _VignetteIntensity * dot(offset, offset);
#endif
    return vec4(pow(saturate(color), vec3(1.0 / _Gamma)), source.a);
}
