namespace Tilewright.FixedMath;

/// <summary>One static obstacle: a box and the id that it is filed under.</summary>
public readonly struct FixedSceneBlock(uint _id, FixedObb _obb)
{
    private readonly uint id = _id;
    private readonly FixedObb obb = _obb;

    public uint GetId() => id;

    public FixedObb GetObb() => obb;
}
