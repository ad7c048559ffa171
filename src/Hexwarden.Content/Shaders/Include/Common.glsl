uniform mat4 _ViewProjection;
uniform vec3 _CameraPosition;
uniform vec3 _CameraForward;
uniform vec4 _TargetSize; // width, height, and one over each
uniform float _Time;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish;
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
layout(location = 7) in mat4 aModel;
// Locations 11 to 15 are per instance, each fed by the array that has its name.
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }
vec3 saturate(vec3 x) { return clamp(x, 0.0, 1.0); }
float square(float x) { return x * x; }
float brightest(vec3 c) { return max(c.r, max(c.g, c.b)); }
float luminance(vec3 c) { return dot(c, vec3(0.25, 0.65, 0.1)); }
float distanceAhead(vec3 world) { return dot(world - _CameraPosition, _CameraForward); }

// The same curve as LinearLight.From.
vec3 toLinear(vec3 c) { return c * c / max(1.0, brightest(c)); }

float hash(vec3 p) {
    p = fract(p * vec3(0.1171, 0.1373, 0.0979));
    p += dot(p, p.yzx + 29.71);
    return fract((p.x + p.y) * p.z);
}

// Evenly spread over neighbouring pixels, so that it hides banding without reading as grain.
float dither(vec2 pixel) { return fract(dot(pixel, vec2(0.7548777, 0.5698403))); }
