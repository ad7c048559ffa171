#include "GeometryBuffer"

// Pass 0 adds sun and ambient light to the emission that is already in the target, and hazes both.
// Pass 1 adds lamps, each drawn as the far side of a ball around its reach.

#pass 0 blend=attenuate depth=behind cull=off
#include "FullScreen"
#ifdef FRAGMENT
out vec4 oColor;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 path = vRay * storedDepth(pixel);
    float reach = length(path), clear = clearness(reach, path.y);
    vec3 direction = path / reach;
    oColor = vec4(mix(hazeColor(direction), daylight(storedSurface(pixel), _CameraPosition + path, -direction), clear), clear);
}
#endif

#pass 1 blend=add depth=behind cull=front
flat varying vec4 vPlace;
flat varying vec3 vLight;
flat varying vec4 vCone; // direction, and the cosine of half its width
varying vec3 vPath;

#ifdef VERTEX
layout(location = 11) in vec4 lampPlace;
layout(location = 12) in vec4 lampColor;
layout(location = 13) in vec4 lampCone;

void main() {
    vec3 toLamp = lampPlace.xyz - _CameraPosition;
    vec4 world = aModel * vec4(aPosition, 1.0);
    vPlace = lampPlace;
    vLight = lampColor.rgb * clearness(length(toLamp), toLamp.y);
    vCone = lampCone;
    vPath = world.xyz - _CameraPosition;
    gl_Position = _ViewProjection * world;
}
#endif

#ifdef FRAGMENT
out vec4 oColor;

void main() {
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 world = _CameraPosition + vPath * (storedDepth(pixel) / dot(vPath, _CameraForward));
    float inCone = saturate((dot(normalize(world - vPlace.xyz + 1e-5), vCone.xyz) - vCone.w) * 2.0 / (1.0 - vCone.w));
    oColor = vec4(lampLight(storedSurface(pixel), world, -normalize(vPath), vPlace, vLight * inCone), 1.0);
}
#endif
