// The start of a shader that hands its mesh's uv to each pixel as it stands, and places the mesh as the model says.
#include "common"

varying vec2 v_Uv;

#ifdef VERTEX
void main()
{
    v_Uv = a_Uv;
    gl_Position = ClipPosition();
}
#endif
