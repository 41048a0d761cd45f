#include "FullScreen.glsl"

#ifndef VERTEX_STAGE
void main() { outColor = image(pictureUv); }
#endif
