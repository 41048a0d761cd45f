// Comes before every sky shader, which defines: vec3 sky(vec3 direction), in linear light.
#include "Common.glsl"
#include "Fog.glsl"
