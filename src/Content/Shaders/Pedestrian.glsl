// A passer-by of the crowd: a figure of the kit, bent by the bones baked into _Poses rather than by a skeleton of its own, so
// that a whole crowd is one draw. A row of _Poses is one moment of one move, and holds each bone's matrix as three texels.
// "_Data" is (first row, rows, rounds a second, outfit); a distant pedestrian has only "_Index", outfit + 4 × move, and holds
// the first moment of its move. The outfits lie two by two in the texture.
// A passer-by near the lens dissolves, more the nearer, so that the camera never shows the inside of a head.
#pragma instanced _Data _Index
#include "GroundCover.glsl"
#include "DitherFade.glsl"

uniform sampler2D _Poses;
uniform float _FramesPerMove = 16.0;

// Metres from the lens to the nearest of a passer-by, from his feet to his crown, at which he starts to dissolve and at which he
// is as thin as he gets.
const vec2 LENS_FADE = vec2(2.4, 0.8);
const float MOST_FADED = 0.85;
const float HEIGHT = 1.8;

const float OUTFITS = 4.0;

mat3x4 boneAt(int bone, int row)
{
    return mat3x4(texelFetch(_Poses, ivec2(bone * 3, row), 0), texelFetch(_Poses, ivec2(bone * 3 + 1, row), 0),
        texelFetch(_Poses, ivec2(bone * 3 + 2, row), 0));
}

mat3x4 bentAt(vec4 bones, vec4 weights, int row)
{
    ivec4 b = ivec4(bones + 0.5);
    weights /= max(dot(weights, vec4(1.0)), 1e-5);
    return boneAt(b.x, row) * weights.x + boneAt(b.y, row) * weights.y + boneAt(b.z, row) * weights.z + boneAt(b.w, row) * weights.w;
}

void vertex(inout Vertex v)
{
#ifdef STANDING
    mat3x4 bent = bentAt(v.bones, v.boneWeights, int(floor(v.instance.x / OUTFITS + 0.01) * _FramesPerMove));
#else
    float rows = v.instance.y;
    float moment = fract(realTime * v.instance.z + hash(v.model[3].xz)) * rows;
    int first = int(v.instance.x + 0.5);
    int row = int(moment);
    mat3x4 from = bentAt(v.bones, v.boneWeights, first + row);
    mat3x4 to = bentAt(v.bones, v.boneWeights, first + (row + 1) % int(rows + 0.5));
    mat3x4 bent = from + (to - from) * fract(moment);

    // The rows are read: from here on the slot carries how near the lens he stands, for the surface.
    vec3 feet = v.model[3].xyz;
    vec3 nearest = feet + vec3(0.0, clamp(cameraPosition.y - feet.y, 0.0, HEIGHT), 0.0);
    v.instance.y = distance(nearest, cameraPosition);
#endif
    mat4 bend = mat4(transpose(bent));
    v.position = (bend * vec4(v.position, 1.0)).xyz;
    v.normal = mat3(bend) * v.normal;
}

void surface(Fragment f, inout Surface s)
{
#ifdef STANDING
    float outfit = mod(floor(f.instance.x + 0.5), OUTFITS);
#else
    float outfit = floor(f.instance.w + 0.5);
    ditherFade(f.pixel, MOST_FADED * saturate((LENS_FADE.x - f.instance.y) / (LENS_FADE.x - LENS_FADE.y)));
#endif
    vec2 corner = vec2(mod(outfit, 2.0), floor(outfit / 2.0)) * 0.5;
    s.albedo = mainTexture(f.uv * 0.5 + corner).rgb;
    s.smoothness = 0.15;
    s.rim = vec3(0.25);
    weather(f, s, 0.0);
    streetDepth(f, s);
}
