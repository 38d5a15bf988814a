namespace Tilewright.Tests.Literal;

/// <summary>
/// The region search as it was first written, on lists of cells and one step at a time: the reference that the
/// game's faster search must agree with, region for region and in the same order.
/// </summary>
internal sealed class LiteralSearch : BandSearch<LiteralSearch>;
