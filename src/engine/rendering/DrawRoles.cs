namespace Tilewright.Engine;

/// <summary>The kinds of component on an object that the drawing of its tree must look at.</summary>
[Flags]
internal enum DrawRoles
{
    None = 0,

    /// <summary>A canvas, a canvas group or a mask: something that changes how the tree below is drawn.</summary>
    Shaping = 1,

    /// <summary>Something that may be seen.</summary>
    Graphic = 2,
}
