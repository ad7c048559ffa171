// Pass 1 copies the geometry buffer; pass 0 writes the copy back with the painted decals over it.
#include "DecalBox"

#ifdef VERTEX
void main() { gl_Position = _ViewProjection * (aModel * vec4(aPosition, 1.0)); }
#endif

#pass 0 depth=behind cull=front
#ifdef FRAGMENT
uniform sampler2D _DecalAlbedo, _DecalSpecular, _DecalNormal, _DecalEmissive;

void main() {
    vec4 albedo = here(_DecalAlbedo), finish = here(_DecalSpecular);
    oAlbedo = here(_GBufferAlbedo) * vec4(vec3(1.0 - albedo.a), 1.0) + vec4(albedo.rgb, 0.0);
    oSpecular = here(_GBufferSpecular) * (1.0 - albedo.a) + vec4(finish.rg, 0.0, 0.0);
    vec3 tilt = here(_DecalNormal).rgb * 2.0 - finish.a;
    oNormal = vec4(normalize(here(_GBufferNormal).rgb * 2.0 - 1.0 + tilt) * 0.5 + 0.5, 0.0);
    oEmission = here(_GBufferEmissive) + vec4(here(_DecalEmissive).rgb, 0.0);
}
#endif

#pass 1 depth=behind cull=front
#ifdef FRAGMENT
uniform sampler2D _CameraAlbedo, _CameraSpecular, _CameraNormals, _CameraRenderTarget;

void main() {
    oAlbedo = here(_CameraAlbedo);
    oSpecular = here(_CameraSpecular);
    oNormal = here(_CameraNormals);
    oEmission = here(_CameraRenderTarget);
}
#endif
