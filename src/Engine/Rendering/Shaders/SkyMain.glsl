#include "FullScreen.glsl"

#ifndef VERTEX_STAGE
void main()
{
    vec2 across = (pictureUv * 2.0 - 1.0) * projectionTerms.xy * (1.0 - orthographic);
    outColor = vec4(max(sky(normalize(cameraForward + cameraRight * across.x + cameraUp * across.y)), 0.0), 1.0);
}
#endif
