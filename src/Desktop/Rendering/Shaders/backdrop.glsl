// Puts back one sample of each pixel of a kept picture of the scenery, with its depth, so that whatever moves in front of
// it or behind it is drawn as before. Each instance covers one rectangle.

// 0.x the sample; from 1 on, the rectangles in clip space, one for each instance: as many as the layer's MostRuns.
uniform vec4 values[129];

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    vec4 area = values[1 + gl_InstanceID];
    gl_Position = vec4(mix(area.xy, area.zw, corner), 0.0, 1.0);
}
#else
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
