// A mesh in the toy-box light. The light is fixed to the viewer, so it comes from the upper left in every scene and widget.

const vec3 ToLight = vec3(-0.45, 0.72, -0.53);
const vec3 Halfway = vec3(-0.257, 0.411, -0.875);
const vec3 Shade = vec3(0.62, 0.58, 0.78);
const vec3 Sunlight = vec3(1.04, 1.02, 0.97);
const float Highlight = 0.22;
const float Rim = 0.16;

vec3 light(vec3 normal)
{
    return mix(Shade, Sunlight, smoothstep(0.0, 1.0, dot(normal, ToLight) * 0.5 + 0.5));
}

VARYING vec4 color;
#ifdef GLOSSY
VARYING vec4 normalAndGloss;
#endif
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#ifdef OVERLAY
VARYING vec3 overlayColor;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec3 inNormal;

// One upload a draw: 0-3 to clip space; 4-6 normals to view space, with the gloss in 4.w; 7 the colour.
uniform vec4 values[8];

void main()
{
    gl_Position = mat4(values[0], values[1], values[2], values[3]) * vec4(inPosition, 1.0);
    vec4 tint = values[7];
#if defined(MATT) || defined(GLOSSY)
    vec3 normal = mat3(values[4].xyz, values[5].xyz, values[6].xyz) * inNormal;
    normal *= inversesqrt(max(dot(normal, normal), 1e-30));
#endif
#ifdef MATT
    tint.rgb *= light(normal);
#endif
#ifdef GLOSSY
    normalAndGloss = vec4(normal, values[4].w);
#endif
#ifdef TEXTURED
    uv = inUv;
#endif
#ifdef OVERLAY
    overlayColor = tint.rgb;
#endif
    color = inColor * tint;
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    vec3 surface = color.rgb;
    float cover = 1.0;
#if defined(OVERLAY)
    vec4 paint = texture(picture, uv);
    surface = surface * (1.0 - paint.a) + paint.rgb * overlayColor;
#elif defined(TEXTURED)
    vec4 texel = texture(picture, uv);
    surface *= texel.rgb;
    cover = texel.a;
#endif
#ifdef GLOSSY
    vec3 normal = normalize(normalAndGloss.xyz);
    float glint = max(dot(normal, Halfway), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    float edge = 1.0 - abs(normal.z);
    surface = surface * light(normal) + (Highlight * glint * glint + Rim * edge * edge * edge) * normalAndGloss.w * cover;
#endif
#ifdef BLENDED
    pixel = vec4(min(surface, 1.0), cover) * color.a;
#else
    pixel = vec4(surface, 1.0);
#endif
}
#endif
