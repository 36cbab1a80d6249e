using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>A vertex as the device reads it. The colour is premultiplied RGBA, red in the lowest byte.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
