// The hero's wings: a membrane that knits itself together cell by cell, with a bright edge where it is growing.

uniform float _DissolveAmount;
uniform vec4 _EdgeColor = vec4(3.0, 1.8, 0.3, 1.0);

void surface(Fragment f, inout Surface s)
{
    vec2 cell = floor(vec2(f.uv.x + f.uv.y, f.uv.x - f.uv.y) * 26.0);
    float grown = fract(sin(dot(cell, vec2(12.99, 78.23))) * 43758.5) - _DissolveAmount * 1.01;
    clip(grown);

    vec3 cloth = mainTexture(f.uv).rgb;
    s.albedo = cloth;
    s.smoothness = 0.4;

    // The sun shines through it.
    s.emission = cloth * 0.25 + _EdgeColor.rgb * step(grown, 0.15 * min(_DissolveAmount * 8.0, 1.0) - 0.001);
}
