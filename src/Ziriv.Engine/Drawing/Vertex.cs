/*
 * Sequential layout keeps the fields in memory in declared order, with colour and finish each
 * packed into one uint, so reordering them changes the layout.
 */
using System.Runtime.InteropServices;

namespace Ziriv.Engine;

/// <summary>A corner of a mesh.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Finish finish = default, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint PackedColor = color.Pack();
    public uint PackedFinish = new Color(finish.Gloss, finish.Glow, finish.NightGlow, finish.Paint).Pack();
}
