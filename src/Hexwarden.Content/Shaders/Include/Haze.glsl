#include "Common"

uniform vec3 _SunDirection; // towards the sun
uniform vec3 _HazeColor;
uniform vec3 _HazeSunColor;
uniform vec2 _Haze; // density at the eye, and its falloff with height

// The share of light that survives a path, through air that thins exponentially with height.
float clearness(float reach, float rise) {
    float k = clamp(rise * _Haze.y, -6.0, 40.0);
    k = abs(k) < 0.01 ? 0.01 : k;
    return exp(-_Haze.x * reach * (1.0 - exp(-k)) / k);
}

vec3 hazeColor(vec3 direction) {
    return mix(_HazeColor, _HazeSunColor, square(square(saturate(dot(direction, _SunDirection)))));
}
