// What a mirror in rippling water needs of a surface: its colour and glow, lit at the vertices.
#include "Skinning"
#include "Lighting"

varying vec3 vLight;

#pass 0
#ifdef VERTEX
uniform vec4 _Color = vec4(1.0);
uniform vec3 _Emission;

void main() {
    vec3 world, normal;
    place(world, normal);
    vec3 albedo = toLinear(aColor.rgb) * _Color.rgb, path = world - _CameraPosition;
    vec3 emission = _Emission;
#ifdef GLOW_MAPPED
    emission *= 0.2;
#endif
    vec3 light = albedo * (ambient(normal) + _SunLight * saturate(dot(normal, _SunDirection)) * 0.6 + aFinish.x) + emission;
    vLight = mix(hazeColor(normalize(path)), light, clearness(length(path), abs(path.y)));
    gl_Position = _ViewProjection * vec4(world, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 oColor;

void main() { oColor = vec4(vLight, 1.0); }
#endif
