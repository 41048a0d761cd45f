// A piece of a decal atlas on a wall: "_UVOffset" is the piece's size and corner in the atlas.
#pragma instanced _UVOffset
#include "GroundCover.glsl"

void surface(Fragment f, inout Surface s)
{
    vec4 paint = mainTexture(f.instance.zw + f.uv * f.instance.xy);
    clip(paint.a - 0.5);
    s.albedo = paint.rgb;
    s.smoothness = 0.2;
    streetDepth(f, s);
}
