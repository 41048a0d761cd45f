// The shaft of light under a street lamp; uv.y runs from the ground up to the lamp.
#define UNLIT

void surface(Fragment f, inout Surface s)
{
    float facing = saturate(dot(f.normal, f.toCamera));
    float range = distance(f.position, cameraPosition);
    s.alpha *= facing * facing * f.uv.y * f.uv.y * smoothstep(2.0, 14.0, range) * (1.0 - smoothstep(110.0, 170.0, range));
}
