// Comes before every image shader, which defines: vec4 image(vec2 uv). The picture so far is in _MainTex.
#include "Common.glsl"

uniform sampler2D _MainTex;

vec2 sourceTexel() { return 1.0 / vec2(textureSize(_MainTex, 0)); }
