// Stands in for every material when a camera draws depths only.
#include "common"

#ifdef VERTEX
void main() { gl_Position = ClipPosition(); }
#else
void main() { }
#endif
