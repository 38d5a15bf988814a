namespace Tilewright.Game.Frontend;

/// <summary>The row of indicators of the paged view on its object; it can also turn the pages by itself.</summary>
public sealed class ScrollViewPageBar : Component
{
    public bool playOnCreate = true;

    /// <summary>Whether it goes on after the first page that it turns.</summary>
    public bool loop = true;

    /// <summary>The seconds that a page stays.</summary>
    public float playInterval = 3;

    public SceneObject tipsRoot = null!;

    /// <summary>The indicator to copy; it carries a toggle.</summary>
    public SceneObject tipsItemPfb = null!;

    private readonly List<Toggle> _useItems = [];
    private readonly Stack<Toggle> _unseItems = [];
    private ScrollViewPage page = null!;
    private float playTimer;

    public bool isPlaying { get; private set; }

    public void Play() => (playTimer, isPlaying) = (0, true);

    /// <summary>Shows so many indicators, with the first one lit.</summary>
    public void SetTipsCount(int count)
    {
        foreach (var item in _useItems)
        {
            item.Object.SetActive(false);
            _unseItems.Push(item);
        }

        _useItems.Clear();
        while (_useItems.Count < count)
        {
            if (!_unseItems.TryPop(out var item))
                item = tipsItemPfb.Copy(tipsRoot).At(0, 0).Scaled(1).Turned(0).Require<Toggle>();

            // Reused indicators come back last first, and the row shows them in the order of its children.
            item.Object.BringToFront();
            item.Object.SetActive(true);
            _useItems.Add(item);
        }

        OnPageIndexChange(0);
    }

    public void OnPageIndexChange(int idx)
    {
        foreach (var (index, item) in _useItems.Index())
            item.IsOn = index == idx;
    }

    protected override void OnWake()
    {
        tipsItemPfb.SetActive(false);
        page = Object.Require<ScrollViewPage>();
        page.onPageIndexChange += OnPageIndexChange;
        if (playOnCreate)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        playTimer = page.canAbsorb ? playTimer + Time.Delta : 0;
        if (!page.canAbsorb || playTimer < playInterval)
            return;

        (playTimer, isPlaying) = (0, loop);
        page.MoveToNext();
    }
}
