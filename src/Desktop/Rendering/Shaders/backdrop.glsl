// Puts back one sample of each pixel of a kept picture of the scenery, with its depth, so that whatever moves in front of
// it or behind it is drawn as before.

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
#else
// 0.x the sample.
uniform vec4 values[1];
uniform sampler2DMS picture;
uniform sampler2D depths;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(picture, at, int(values[0].x));
    gl_FragDepth = texelFetch(depths, at, 0).r;
}
#endif
