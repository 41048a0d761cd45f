// A painted sky: three bands of colour, the sun or moon where the light comes from, stars and two decks of cloud.

uniform sampler2D _MiscsMap;
uniform vec4 _Zenith;
uniform vec4 _Middle;
uniform vec4 _Horizon;
uniform vec4 _Glow; // Round the sun; alpha is the brightness of the disc.
uniform vec4 _CloudLit;
uniform vec4 _CloudShade;
uniform float _CloudCover;
uniform float _Stars;
uniform float _Exposure = 1.0;
uniform float _Rotation; // Degrees about the vertical: turns the clouds and stars, never the sun.

vec3 turned(vec3 direction)
{
    float angle = radians(_Rotation);
    float c = cos(angle), s = sin(angle);
    return vec3(c * direction.x - s * direction.z, direction.y, s * direction.x + c * direction.z);
}

float starlight(vec3 direction)
{
    vec3 grid = direction * 110.0;
    vec3 chance = fract(floor(grid) * vec3(0.1031, 0.103, 0.0973));
    chance += dot(chance, chance.yxz + 33.33);
    chance = fract((chance.xxy + chance.yxx) * chance.zyx);
    float spot = 1.0 - smoothstep(0.05, 0.24, length(fract(grid) - 0.3 - 0.4 * chance));
    return spot * step(0.9, fract(chance.x * 57.0)) * (0.3 + chance.y);
}

float cloudDensity(vec2 at)
{
    vec4 noise = texture(_MiscsMap, at);
    return noise.r * 0.62 + noise.g * 0.27 + noise.b * 0.11;
}

vec3 sky(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float aligned = dot(direction, toSun);
    float sunward = saturate(0.5 + 0.5 * aligned);
    vec3 color = mix(_Horizon.rgb, _Middle.rgb, smoothstep(0.0, 0.16 + 0.16 * sunward, height));
    color = mix(color, _Zenith.rgb, smoothstep(0.08, 0.62 + 0.2 * sunward, height));
    color += _Glow.rgb * (pow(sunward, 14.0) * 0.42 * (1.0 - height) + pow(sunward, 260.0) * 0.6);
    vec3 spun = turned(direction);
    color += starlight(spun) * _Stars * smoothstep(0.08, 0.4, height);
    color += (_Glow.rgb + 0.35) * _Glow.a * 9.0 * smoothstep(0.99945, 0.99962, aligned);

    // A cloud is lit on whichever side it thins out toward the sun.
    vec2 at = spun.xz / (height + 0.14) * vec2(0.075, 0.12) + gameTime * vec2(0.0009, 0.0003);
    float density = cloudDensity(at);
    float thinning = density - cloudDensity(at + turned(toSun).xz * 0.012);
    float edge = mix(0.72, 0.2, _CloudCover);
    float cloud = smoothstep(edge, edge + 0.07, density) * smoothstep(0.02, 0.16, height);
    float lit = saturate(0.62 + thinning * 7.0 - (density - edge) * 3.2);
    vec3 cloudColor = mix(_CloudShade.rgb, _CloudLit.rgb + _Glow.rgb * pow(sunward, 10.0) * 0.7, lit);
    float wisps = smoothstep(0.5, 0.9, texture(_MiscsMap, at * vec2(0.35, 1.3) + 0.4).g) * smoothstep(0.03, 0.3, height);
    return mix(mix(color, _CloudLit.rgb, wisps * 0.2), cloudColor, cloud * 0.92) * _Exposure;
}
