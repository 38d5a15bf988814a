namespace Tilewright.Game.Skrim;

/// <summary>
/// An element's place in a list, in whole units from the content's top left; y is negative below the top.
/// </summary>
public readonly record struct stRect(int m_left, int m_top, int m_width, int m_height)
{
    public int m_right => m_left + m_width;

    public int m_bottom => m_top - m_height;

    public Vector2 m_center => new(m_left + m_width * 0.5f, m_top - m_height * 0.5f);
}
