// Every surface of the game. SurfaceShader puts the version, the stage and the features in front of this text.
// Colours leave with premultiplied alpha.

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec4 color;
VARYING float fogAmount;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef GLOSSY
VARYING vec4 normalAndGlow;
VARYING vec3 toEye;
#endif

uniform vec4 eye;
uniform vec4 toKey;
uniform vec4 keyColor;
uniform vec4 ambientColor;
uniform vec4 fillColor;
uniform vec4 rimColor;
uniform vec4 surface; // x: gloss, y: 1 when two-sided, z: 0 when additive

vec3 diffuseLight(vec3 normal, float glow)
{
    // The key light wraps a little past the edge of its shadow, as on soft plastic.
    float key = clamp(dot(normal, toKey.xyz) * 0.85 + 0.15, 0.0, 1.0);
    vec3 light = mix(fillColor.rgb, ambientColor.rgb, normal.y * 0.5 + 0.5) + keyColor.rgb * key;
    return mix(light, vec3(1.1), glow);
}

vec3 rimLight(vec3 normal, vec3 view)
{
    // Floors are seen edge-on too, and must not wash out.
    float edge = 1.0 - clamp(dot(normal, view), 0.0, 1.0);
    return rimColor.rgb * (edge * edge * edge * (1.0 - normal.y * normal.y));
}

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec4 vertexNormalAndGlow;
layout(location = 4) in float vertexBone;

uniform vec4 toClip[4];
uniform vec4 fogPlane;
uniform vec4 tint;
uniform vec4 uvTransform;
#ifdef POSED
uniform vec4 poses[3 * MAX_POSES];
#endif

void main()
{
    vec4 position = vec4(vertexPosition, 1.0);
    color = vertexColor * tint;

#ifdef POSED
#ifdef SKINNED
    int pose = 3 * int(vertexBone);
#else
    int pose = 3 * gl_InstanceID;
#endif
    vec4 x = poses[pose], y = poses[pose + 1], z = poses[pose + 2];
    position.xyz = vec3(dot(x, position), dot(y, position), dot(z, position));
#endif

#ifdef LIT
    // Cofactors keep normals upright under squash and stretch.
    vec3 across = cross(y.xyz, z.xyz);
    vec3 normal = vertexNormalAndGlow.xyz * mat3(across, cross(z.xyz, x.xyz), cross(x.xyz, y.xyz));
    normal *= sign(dot(x.xyz, across)) * inversesqrt(max(dot(normal, normal), 1e-30));
    vec3 view = normalize(eye.xyz - position.xyz);
    if (surface.y * dot(normal, view) < 0.0) normal = -normal;
#ifdef GLOSSY
    normalAndGlow = vec4(normal, vertexNormalAndGlow.w);
    toEye = view;
#else
    color.rgb = color.rgb * diffuseLight(normal, vertexNormalAndGlow.w) + rimLight(normal, view) * (0.25 + 0.5 * color.rgb);
#endif
#endif

#ifdef TEXTURED
    uv = vertexUv * uvTransform.xy + uvTransform.zw;
#endif
    fogAmount = dot(fogPlane, position);
    gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * position;
}

#else

uniform sampler2D picture;
uniform sampler2D mask;
uniform vec4 emission;
uniform vec4 fogColor;

out vec4 result;

#ifdef FLAT

void main()
{
#ifdef ALIGNED
    vec4 paint = texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))), 0);
#else
    vec4 paint = texture(picture, uv, -0.5);
#endif
    result = paint * vec4(color.rgb, 1.0) * clamp(color.a, 0.0, 1.0);
}

#else

void main()
{
    vec4 paint = vec4(color.rgb, 1.0);
#ifdef TEXTURED
    paint *= texture(picture, uv, -0.5);
#endif
#ifdef GLOSSY
    vec3 normal = normalize(normalAndGlow.xyz);
    float highlight = smoothstep(0.93, 1.0, dot(normal, normalize(toEye + toKey.xyz)));
    paint.rgb = paint.rgb * diffuseLight(normal, normalAndGlow.w)
        + (rimLight(normal, toEye) + vec3(0.8, 0.76, 0.68) * (surface.x * highlight * highlight)) * paint.a;
#endif
    paint.rgb += emission.rgb * paint.a;
#ifdef BLENDED
    paint *= clamp(color.a, 0.0, 1.0);
#ifdef MASKED
    paint *= texture(mask, uv).a;
#endif
    paint.a *= surface.z;
#else
    paint.a = 1.0;
#endif
    result = vec4(mix(paint.rgb, fogColor.rgb * paint.a, clamp(fogAmount, 0.0, 1.0)), paint.a);
}

#endif
#endif
