// A band of small lamps round a tower that runs a line of news. The main texture holds one texel a lamp, lit where a
// letter passes; it scrolls under the lamps, which stay where they are. "_Lamps" is the texture's size in lamps.
#include "GroundCover.glsl"

uniform vec2 _Lamps = vec2(1.0);
uniform vec4 _Color = vec4(1.0, 0.62, 0.16, 1.0);

void surface(Fragment f, inout Surface s)
{
    vec2 cell = fract(f.uv * _Lamps);
    float lamp = 1.0 - smoothstep(0.28, 0.42, length(cell - 0.5));
    // Far off, where a lamp is a pixel or less, the dots blend into an even glow rather than shimmer.
    lamp = mix(lamp, 0.42, saturate(length(fwidth(f.uv * _Lamps)) - 0.6));
    float lit = mainTexture(f.uv).r;
    s.albedo = vec3(0.025, 0.022, 0.02);
    s.smoothness = 0.5;
    s.emission = toLinear(_Color.rgb) * lamp * (0.04 + 3.2 * lit);
    streetDepth(f, s);
}
