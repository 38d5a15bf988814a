namespace Tilewright.Game.Skrim;

/// <summary>
/// A raycaster for busy forms: it tests only the images that take input, and with tiles only those nearby.
/// </summary>
public abstract class TiledRaycaster : Raycaster
{
    public const int TileCount = TileGrid.TileCount;

    /// <summary>When false, the images of scroll views take input as well as those with an event script.</summary>
    public bool ignoreScrollRect = true;

    private readonly List<Item> m_allItems = [];
    private readonly List<Image> m_RaycastResults = [];

    public Canvas? canvas => Object.Get<Canvas>();

    /// <summary>False leaves the test to the engine's own raycaster.</summary>
    protected abstract bool KeepsItems { get; }

    protected abstract bool UsesTiles { get; }

    private protected TileGrid? Tiles { get; private set; }

    public override void Raycast(Vector2 screen, List<Hit> hits)
    {
        if (!KeepsItems)
        {
            base.Raycast(screen, hits);
            return;
        }

        if (canvas is not { } surface || screen != Vector2.Clamp(screen, default, Screen.Size))
            return;

        var world = surface.ScreenToWorld(screen);
        foreach (var item in UsesTiles && Tiles is not null ? Tiles.ItemsAt(screen) : m_allItems)
        {
            var target = item.m_image.Object;
            if (item.m_image.IsRunning && target.Bounds.Contains(target.ToLocal(world)))
                m_RaycastResults.Add(item.m_image);
        }

        m_RaycastResults.Sort(static (a, b) => CompareDepth(b.Object, a.Object));
        for (var i = 0; i < m_RaycastResults.Count; i++)
            hits.Add(new Hit(m_RaycastResults[i], surface.DrawOrder, m_RaycastResults.Count - 1 - i));
        m_RaycastResults.Clear();
    }

    public void InitTiles() => Tiles ??= new TileGrid(Screen.Size);

    /// <summary>Files the items that have moved under their new tiles.</summary>
    public void UpdateTiles() => m_allItems.ForEach(File);

    public void RemoveItem(SceneObject? go)
    {
        if (go?.Get<Image>() is { } image && TakesInput(image))
            RemoveItem(image);
    }

    public void RemoveItem(Image image)
    {
        if (ItemOf(image) is not { } item)
            return;

        Tiles?.Remove(item);
        m_allItems.Remove(item);
    }

    /// <summary>Takes in the images of a tree that are new or have moved.</summary>
    public void RefreshItem(SceneObject? go)
    {
        if (!KeepsItems || go is null)
            return;

        foreach (var image in go.GetAllInTree<Image>(includeInactive: true).Where(TakesInput))
            RefreshItem(image);
    }

    public void RefreshItem(Image image)
    {
        if (ItemOf(image) is not { } item)
            m_allItems.Add(item = new Item(image));
        File(item);
    }

    /// <summary>Cuts the tiles anew, to the screen's present size.</summary>
    protected void Retile()
    {
        Tiles = null;
        m_allItems.ForEach(item => item.m_coord = Coord.Invalid);
        UpdateTiles();
    }

    protected override void OnStart() => RefreshItem(Object);

    protected override void OnDestroy()
    {
        m_allItems.Clear();
        Tiles = null;
    }

    private bool TakesInput(Image image) =>
        image.Object.Get<CUIEventScript>() is not null
            || (!ignoreScrollRect && image.Object.Get<ScrollView>() is not null);

    private Item? ItemOf(Image image) => m_allItems.Find(item => item.m_image == image);

    private void File(Item item)
    {
        if (!UsesTiles || canvas is not { } surface)
            return;

        InitTiles();
        var world = item.m_image.Object.WorldBounds;
        Tiles!.File(item, Rect.Between(surface.WorldToScreen(world.Min), surface.WorldToScreen(world.Max)));
    }

    /// <summary>Orders two objects of one tree as they are drawn.</summary>
    private static int CompareDepth(SceneObject a, SceneObject b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a == b ? 0 : a.IsWithin(b) ? 1 : -1;

        while (!b.IsWithin(a.Parent!))
            a = a.Parent!;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
