// What every shader can use. Each file is compiled twice, once with VERTEX_STAGE defined.

const float PI = 3.14159265;
const int MAX_LOCAL_LIGHTS = 8;

struct LocalLight
{
    vec4 positionAndRange;
    vec4 colorAndInnerCosine;
    vec4 axisAndOuterCosine;
};

// Mirrors FrameUniforms.cs.
layout(std140) uniform Frame
{
    mat4 viewProjection; // The sun's during a shadow pass; everything else stays the camera's.
    mat4 reprojection; // From the camera's space to the previous frame's clip space.
    mat4 shadowMatrices[4];
    vec4 cascadeEnds;
    vec4 cascadeTexelSizes;
    vec4 projectionTerms;
    vec3 cameraPosition;
    float gameTime;
    vec3 cameraRight;
    float realTime;
    vec3 cameraUp;
    float fogAmount;
    vec3 cameraForward;
    float shadowDistance;
    vec3 toSun;
    float shadowStrength;
    vec3 sunColor;
    float localLightCount;
    vec3 skyLight;
    float orthographic;
    vec3 groundLight;
    float bonesPerVertex;
    vec2 pictureSize;
    vec2 shadowMapTexel;
    LocalLight localLights[MAX_LOCAL_LIGHTS];
};

// These stand-ins let per-pixel code share a file with the vertex stage, which never calls it.
#ifdef VERTEX_STAGE
#define dFdx(value) (value)
#define dFdy(value) (value)
#define fwidth(value) (value)
void clip(float value) { }
#else
void clip(float value) { if (value < 0.0) discard; }
#endif

float saturate(float value) { return clamp(value, 0.0, 1.0); }
vec2 saturate(vec2 value) { return clamp(value, 0.0, 1.0); }
vec3 saturate(vec3 value) { return clamp(value, 0.0, 1.0); }

float luminance(vec3 color) { return dot(color, vec3(0.2126, 0.7152, 0.0722)); }

// From a colour as a picker shows it to linear light. Beyond white a channel counts in whites.
vec3 toLinear(vec3 color)
{
    vec3 c = min(color, 1.0);
    return c * (c * (c * 0.305306011 + 0.682171111) + 0.012522878) + (color - c);
}

vec3 toDisplay(vec3 light)
{
    return mix(light * 12.92, 1.055 * pow(light, vec3(1.0 / 2.4)) - 0.055, step(0.0031308, light));
}

// Reads a picture in linear light. Use texture() for masks and data.
vec4 colorAt(sampler2D picture, vec2 uv)
{
    vec4 texel = texture(picture, uv);
    return vec4(toLinear(texel.rgb), texel.a);
}

// Noise in 0..1 that differs most between neighbouring pixels.
float pixelNoise(vec2 pixel) { return fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715)))); }
