// One triangle that covers the picture, as far away as can be.
#ifdef VERTEX_STAGE
out vec2 pictureUv;

void main()
{
    pictureUv = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(pictureUv * 2.0 - 1.0, 1.0, 1.0);
}
#else
in vec2 pictureUv;
out vec4 outColor;
#endif
