// Unlit quads: the UI, particles, shadows and text in the world.

VARYING vec4 color;
#ifdef TEXTURED
VARYING vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

// 0-3 to clip space; 4 the tint.
uniform vec4 values[5];

void main()
{
    gl_Position = mat4(values[0], values[1], values[2], values[3]) * vec4(inPosition, 1.0);
    color = inColor * values[4];
    color.rgb *= color.a;
#ifdef TEXTURED
    uv = inUv;
#endif
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, uv) * color;
#else
    pixel = color;
#endif
}
#endif
