// A street or park tree. custom.x is 0 on the trunk and 1 in the crown, which sways; the lighting sets the colours.
#include "GroundCover.glsl"
#include "DitherFade.glsl"

// Just past the switching distance a tree dissolves into its simpler self: (start, width) in metres, and which of the
// two this draw is (1 the detailed tree going, -1 the simpler one coming, 0 neither).
uniform vec2 _FadeBand;
uniform float _FadeSide;

uniform vec4 _Color = vec4(0.42, 0.32, 0.25, 1.0);
uniform vec4 _LeafColor = vec4(0.43, 0.6, 0.28, 1.0);

void vertex(inout Vertex v)
{
    float crown = v.custom.x;
    float seed = hash(v.model[3].xz);
    float gust = sin(gameTime * 1.1 + seed * 30.0) + 0.4 * sin(gameTime * 2.7 + v.position.y);
    v.position.xz += crown * vec2(gust, 0.6 * gust) * 0.05 * v.position.y / 6.0;

    // The whole tree dissolves as one, by the distance of its foot.
    v.instance.x = distance(v.model[3].xyz, cameraPosition);
}

void surface(Fragment f, inout Surface s)
{
    if (_Fade != 0.0)
    {
        ditherFade(f.pixel, _Fade);
    }
    else if (_FadeSide != 0.0)
    {
        float gone = saturate((f.instance.x - _FadeBand.x) / max(_FadeBand.y, 1e-3));
        ditherFade(f.pixel, _FadeSide > 0.0 ? gone : gone - 1.0);
    }
    float seed = hash(floor(f.position.xz * 0.05) + 7.0);
    if (f.custom.x > 0.5)
    {
        vec4 clumps = texture(_MiscsMap, f.localPosition.xz * 0.35 + f.localPosition.y * 0.2 + seed);
        s.albedo = _LeafColor.rgb * f.color.rgb * (0.78 + 0.3 * clumps.g + 0.2 * seed);
        s.occlusion *= 0.55 + 0.45 * saturate((f.localPosition.y - 2.5) / 4.0);
        s.smoothness = 0.1;
    }
    else
    {
        s.albedo = _Color.rgb * f.color.rgb;
    }
    weather(f, s, 0.0);
    streetDepth(f, s);
}
