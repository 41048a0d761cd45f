// Comes before every image shader, which defines: vec4 image(vec2 uv). The picture so far is in _MainTex.
#include "Common.glsl"

uniform sampler2D _MainTex;

vec2 sourceTexel() { return 1.0 / vec2(textureSize(_MainTex, 0)); }

// The mean of four samples that lie diagonally around a point, so many texels away.
vec4 meanAround(sampler2D picture, vec2 uv, float texels)
{
    vec2 a = texels / vec2(textureSize(picture, 0));
    vec2 b = vec2(a.x, -a.y);
    return 0.25 * (texture(picture, uv + a) + texture(picture, uv - a) + texture(picture, uv + b) + texture(picture, uv - b));
}
