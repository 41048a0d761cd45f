// A sky from an image that spans every heading and every height.

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform float _Exposure = 1.0;
uniform float _Rotation; // Degrees about the vertical.

vec3 sky(vec3 direction)
{
    float heading = atan(direction.x, direction.z) / (2.0 * PI) + 0.5 - _Rotation / 360.0;
    float height = clamp(asin(direction.y) / PI + 0.5, 0.005, 0.995);

    // A fixed level, or the jump in heading behind the viewer would pick the smallest mipmap and show as a seam.
    vec3 color = toLinear(textureLod(_MainTex, vec2(heading, height), 0.0).rgb);
    return fogSky(color * _Color.rgb * _Exposure, direction);
}
