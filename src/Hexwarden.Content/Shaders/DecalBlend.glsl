// Pass 1 keeps the normals, and which pixels are creatures, for the decals to read while they paint the geometry
// buffer itself, and clears the slopes that they paint. Pass 0 then tilts the normals by those slopes.
#include "DecalBox"

#ifdef VERTEX
void main() { gl_Position = _ViewProjection * (aModel * vec4(aPosition, 1.0)); }
#endif

#pass 0 depth=behind cull=front
#ifdef FRAGMENT
uniform sampler2D _DecalTilt;
out vec4 oColor;

void main() { oColor = vec4(normalize(here(_DecalUnder).rgb * 2.0 - 1.0 + here(_DecalTilt).rgb) * 0.5 + 0.5, 0.0); }
#endif

#pass 1 depth=behind cull=front
#ifdef FRAGMENT
uniform sampler2D _CameraAlbedo, _CameraNormals;
layout(location = 0) out vec4 oUnder;
layout(location = 1) out vec4 oTilt;

void main() {
    oUnder = vec4(here(_CameraNormals).rgb, here(_CameraAlbedo).a);
    oTilt = vec4(0.0);
}
#endif
