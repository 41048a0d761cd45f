// The standard surface that shows its own colour, whatever the light.
#define UNLIT
#include "BaseColor.glsl"

void surface(Fragment f, inout Surface s) { applyBaseColor(f, s); }
