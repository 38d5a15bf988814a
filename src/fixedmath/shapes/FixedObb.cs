/*
 * Keeps a box's axes, corners, projections and bounds beside the centre, face and sizes that they
 * derive from, so that intersection tests need not work them out again. The constructor and,
 * through Place, the setters of Center and Face call UpdateInternal, which must run after each
 * change to those values. Circles are tested in the box's own frame, boxes by projecting corners
 * onto the axes of both.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tilewright.FixedMath;

/// <summary>A fixed-point box, turned about its centre by a face angle.</summary>
public record struct FixedObb : IFixedShape
{
    private FixedVector center;
    private FixedNumber face;

    // Held inline, so that a copy of a box shares nothing with the box it came from.
    private InlineArray4<FixedVector> corners;
    private InlineArray2<FixedVector> axes;
    private InlineArray2<FixedNumber> minProjLen;
    private InlineArray2<FixedNumber> maxProjLen;

    public FixedObb(FixedVector _center, FixedNumber _face, FixedNumber _sizeX, FixedNumber _sizeY)
    {
        (center, face, SizeX, SizeY) = (_center, _face, _sizeX, _sizeY);
        UpdateInternal();
    }

    public FixedVector Center
    {
        readonly get => center;
        set => Place(value, face);
    }

    public FixedNumber Face
    {
        readonly get => face;
        set => Place(center, value);
    }

    /// <summary>The full extent along the right axis.</summary>
    public FixedNumber SizeX { get; }

    /// <summary>The full extent along the forward axis.</summary>
    public FixedNumber SizeY { get; }

    /// <summary>Back left, back right, front right and front left.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<FixedVector> Corners => corners;

    /// <summary>The right axis, then the forward axis.</summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<FixedVector> Axes => axes;

    /// <summary>
    /// The least x and least y over the corners, which in a turned box may come from two different
    /// corners.
    /// </summary>
    public FixedVector MinAabbPoint { get; private set; }

    public FixedVector MaxAabbPoint { get; private set; }

    internal readonly FixedVector HalfSize => new FixedVector(SizeX, SizeY) / 2;

    public readonly bool IsIntersectCircle(in FixedCircle circle)
    {
        // In the box's frame the distance splits by axis, and a negative excess means the centre
        // lies between those two faces, so it counts as zero. With half sizes (2, 1) and a local
        // centre of (-3, 0.5), the excess (1, -0.5) becomes (1, 0), so a radius of 1 just touches.
        var local = ToLocal(circle.center);
        var beyondFaces = new FixedVector(FixedNumber.Abs(local.x), FixedNumber.Abs(local.y)) - HalfSize;
        return circle.radius * circle.radius >= FixedVector.Max(beyondFaces, FixedVector.Zero).GetLengthSqr();
    }

    /// <summary>
    /// Each call tries only the axes of the box it is called on, so both are needed to find a gap
    /// along either box's axes.
    /// </summary>
    public readonly bool IsIntersectObb(in FixedObb other) => TestOtherObb(other) && other.TestOtherObb(this);

    public readonly bool IsIntersectRect(in FixedRect rect) => rect.IsIntersectObb(this);

    /// <summary>
    /// The cached values follow from these four, so comparing them would add nothing; GetHashCode
    /// must use the same four.
    /// </summary>
    public readonly bool Equals(FixedObb other) =>
        (center, face, SizeX, SizeY) == (other.center, other.face, other.SizeX, other.SizeY);

    public override readonly int GetHashCode() => HashCode.Combine(center, face, SizeX, SizeY);

    internal readonly FixedVector ToLocal(FixedVector point) => (point - center).InFrameOf(face);

    /// <summary>
    /// Undoes ToLocal in reverse order, turning back before adding the centre; rounding means that
    /// a round trip need not return the same bits.
    /// </summary>
    internal readonly FixedVector ToWorld(FixedVector local) => local.InFrameOf(-face) + center;

    private void Place(FixedVector newCenter, FixedNumber newFace)
    {
        if (newCenter == center && newFace == face)
            return;

        (center, face) = (newCenter, newFace);
        UpdateInternal();
    }

    private void UpdateInternal()
    {
        axes[0] = FixedVector.Right(face);
        axes[1] = FixedVector.Forward(face);

        var (right, forward) = (axes[0] * HalfSize.x, axes[1] * HalfSize.y);
        corners[0] = center - right - forward;
        corners[1] = center + right - forward;
        corners[2] = center + right + forward;
        corners[3] = center - right + forward;

        // Needs the axes and corners set above. Back left is lowest and front right highest along
        // both axes as long as neither size is negative, so two corners give the whole range.
        for (var i = 0; i < Axes.Length; i++)
            (minProjLen[i], maxProjLen[i]) = (axes[i].Dot(corners[0]), axes[i].Dot(corners[2]));

        MinAabbPoint = MaxAabbPoint = corners[0];
        foreach (var corner in corners[1..])
        {
            MinAabbPoint = FixedVector.Min(MinAabbPoint, corner);
            MaxAabbPoint = FixedVector.Max(MaxAabbPoint, corner);
        }
    }

    /// <summary>Half of the separating-axis test: false when one of this box's own axes parts the two boxes.</summary>
    private readonly bool TestOtherObb(in FixedObb other)
    {
        for (var i = 0; i < Axes.Length; i++)
        {
            var min = axes[i].Dot(other.corners[0]);
            var max = min;
            foreach (var corner in other.corners[1..])
            {
                var projection = axes[i].Dot(corner);
                (min, max) = (FixedNumber.Min(min, projection), FixedNumber.Max(max, projection));
            }
            // Strict comparisons let touching boxes intersect: ranges -1 to 1 and 1 to 3 are not
            // parted, but -1 to 1 and 2 to 3 are.
            if (maxProjLen[i] < min || max < minProjLen[i])
                return false;
        }
        return true;
    }
}
