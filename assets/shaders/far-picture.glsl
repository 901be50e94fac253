// A far object's picture: one square turned to the camera, showing the picture of its sheet that was taken from
// nearest where the camera is. The sheet has three rows, the lowest pitch on top.

#include "include/scene.glsl"
#include "include/light.glsl"

varying vec2 sheetUv;
flat varying vec4 tint;
flat varying vec3 glow;

#stage vertex
in vec4 _Color;
in float _ColorValue;
in float _StatickLight;
in vec3 _EmissionColor;
// The middle of the box round the object, in its own space, and the radius of the ball round the box.
uniform vec4 _FarCentre;
// Half the size of the box.
uniform vec4 _FarBox;
// The number of columns, and the pitch in degrees of each row.
uniform vec4 _FarSheet;
// How far every picture reaches either way of its middle, across and then in each row up, as shares of the radius.
uniform vec4 _FarLayout;
#default _Color 1
#default _ColorValue 0.99

const float HIGHLIGHT_STRENGTH = 0.6;
const vec3 UP = vec3(0.0, 1.0, 0.0);

void main() {
    vec3 centre = (localToWorld * vec4(_FarCentre.xyz, 1.0)).xyz;
    float radius = _FarCentre.w;
    vec3 toEye = cameraPosition - centre;
    float distanceToEye = max(length(toEye), 2.0 * radius);
    vec3 forward = -normalize(toEye);
    vec3 right = normalize(cross(UP, forward));
    vec3 up = cross(forward, right);

    // The eye as the object sees it, which turns only about the upright, and the picture taken nearest it.
    vec3 seen = transpose(mat3(localToWorld)) * toEye;
    float heading = degrees(atan(seen.x, seen.z));
    float pitch = degrees(asin(clamp(seen.y / length(seen), -1.0, 1.0)));
    float column = mod(floor(heading / (360.0 / _FarSheet.x) + 0.5), _FarSheet.x);
    int row = pitch < (_FarSheet.y + _FarSheet.z) / 2.0 ? 0 : pitch < (_FarSheet.z + _FarSheet.w) / 2.0 ? 1 : 2;

    // Only as much of the square as the box covers in that picture, which spares the clear pixels round it.
    float turn = radians(column * 360.0 / _FarSheet.x);
    float tilt = radians(row == 0 ? _FarSheet.y : row == 1 ? _FarSheet.z : _FarSheet.w);
    vec2 sideways = abs(vec2(cos(turn), sin(turn)));
    vec2 reach = vec2(dot(_FarBox.xz, sideways), _FarBox.y * cos(tilt) + dot(_FarBox.xz, sideways.yx) * sin(tilt));
    vec2 corner = (uv * 2.0 - 1.0) * reach / radius;

    // Where that lies in the picture, and the picture in the sheet.
    float rows = _FarLayout.y + _FarLayout.z + _FarLayout.w;
    float rowReach = row == 0 ? _FarLayout.y : row == 1 ? _FarLayout.z : _FarLayout.w;
    float rowTop = row == 0 ? 0.0 : row == 1 ? _FarLayout.y : _FarLayout.y + _FarLayout.z;
    vec2 inPicture = corner / vec2(_FarLayout.x, rowReach) * 0.5 + 0.5;
    sheetUv = vec2((column + inPicture.x) / _FarSheet.x, 1.0 - (rowTop + (1.0 - inPicture.y) * rowReach) / rows);

    // At the front of the ball, so that floors and walls round the object do not cut into it, and shrunk to match.
    float shrink = (distanceToEye - radius) / distanceToEye;
    vec3 world = centre - forward * radius + (right * corner.x + up * corner.y) * radius * shrink;
    gl_Position = worldToClip * vec4(world, 1.0);

    float fog = fogAt(world);
    vec3 light = mix(levelLight(_ColorValue), vec3(1.0), _StatickLight);
    tint = color * _Color * vec4(light * (1.0 - fog), 1.0);
    glow = mix(_EmissionColor * HIGHLIGHT_STRENGTH, fogColorAt(world), fog);
}

#stage fragment
void main() {
    vec4 picture = texture(mainTexture, sheetUv);
    if (picture.a < 0.5)
        discard;
    fragment = vec4(picture.rgb, 1.0) * tint + vec4(glow, 0.0);
}
