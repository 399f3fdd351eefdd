// Lays a part of the multisampled layer on the screen. A pixel's four samples lie one in each of its quarters, so the layer
// can be read as a picture of twice the size: four reads then smooth the edges and undo a lowered resolution in one go.

VARYING vec2 quarter;

// 0 the corners in clip space; 1 the same in quarters; 2.xy the way to a read; 3 the tint; 4 the sample in each quarter.
uniform vec4 values[5];

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(mix(values[0].xy, values[0].zw, corner), 0.0, 1.0);
    quarter = mix(values[1].xy, values[1].zw, corner);
}
#else
uniform sampler2DMS picture;
out vec4 pixel;

vec4 read(vec2 offset)
{
    ivec2 at = ivec2(quarter + offset * values[2].xy);
    vec2 row = (at.y & 1) == 0 ? values[4].xy : values[4].zw;
    return texelFetch(picture, at >> 1, int((at.x & 1) == 0 ? row.x : row.y));
}

void main()
{
    pixel = (read(vec2(-1, -1)) + read(vec2(1, -1)) + read(vec2(-1, 1)) + read(vec2(1, 1))) * 0.25 * values[3];
}
#endif
