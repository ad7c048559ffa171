// One lighting model for the deferred and the forward path, so that the held item matches the world.
#include "Haze"
#include "Shadows"

uniform vec3 _SunLight;
uniform vec3 _AmbientSky;
uniform vec3 _AmbientHorizon;
uniform vec3 _AmbientGround;
uniform vec3 _AmbientColor = vec3(1.0);    // tints the ambient light on scenery
uniform vec3 _LightProbeColor = vec3(1.0); // and on creatures
uniform vec4 _LampPlaces[4];               // position, and one over the range squared
uniform vec4 _LampColors[4];

struct Surface {
    vec3 albedo;
    vec3 normal;
    vec3 emission;
    float gloss;
    float metal;
    float creature;
};

vec3 ambient(vec3 direction) { return mix(_AmbientHorizon, direction.y > 0.0 ? _AmbientSky : _AmbientGround, abs(direction.y)); }

// Metals keep much of their diffuse colour: there is nothing sharp for them to mirror, and they must read at low quality.
vec3 diffuseOf(Surface s) { return s.albedo * (1.0 - 0.4 * s.metal); }
vec3 specularOf(Surface s) { return mix(vec3(0.04), s.albedo * 0.9 + 0.04, s.metal); }

vec3 reflected(Surface s, vec3 toLight, vec3 toEye) {
    vec3 color = diffuseOf(s);
#if defined(_DEFERREDSPECULAR) || defined(STUDIO)
    float roughness = square(square(1.0 - s.gloss * 0.78));
    float facing = dot(s.normal, normalize(toLight + toEye));
    color += specularOf(s) * min(0.3 * roughness / square(facing * facing * (roughness - 1.0) + 1.0), 24.0);
#endif
    return color * saturate(dot(s.normal, toLight));
}

vec3 lampLight(Surface s, vec3 world, vec3 toEye, vec4 lamp, vec3 color) {
    vec3 toLamp = lamp.xyz - world;
    float reachSquared = dot(toLamp, toLamp) + 1e-4;
    float share = reachSquared * lamp.w;
    return reflected(s, toLamp * inversesqrt(reachSquared), toEye) * color * (square(saturate(1.0 - share)) / (1.0 + 6.0 * share));
}

vec3 daylight(Surface s, vec3 world, vec3 toEye) {
    float grazing = square(1.0 - saturate(dot(s.normal, toEye)));
    vec3 sheen = specularOf(s) * 0.7 + grazing * grazing * s.gloss * 0.5;
    vec3 fill = diffuseOf(s) * ambient(s.normal) + sheen * ambient(reflect(-toEye, s.normal));
    // A rim sets creatures off from whatever is behind them.
    fill += s.creature * grazing * (s.albedo + 0.08) * (_AmbientSky * 1.5 + 0.12);
#ifndef STUDIO
    fill *= mix(_AmbientColor, _LightProbeColor, s.creature);
#endif
    return fill + reflected(s, _SunDirection, toEye) * _SunLight * sunlight(world, s.normal);
}

vec3 lightForward(Surface s, vec3 world) {
    vec3 path = world - _CameraPosition;
    float reach = length(path);
    vec3 toEye = -path / reach;
    vec3 color = s.emission + daylight(s, world, toEye);
    for (int i = 0; i < 4; i++)
        color += lampLight(s, world, toEye, _LampPlaces[i], _LampColors[i].rgb);
    return mix(hazeColor(-toEye), color, clearness(reach, path.y));
}
