namespace Tilewright.Game.Skrim;

/// <summary>Keeps its object, or the particles below it, a fixed step above the form's sorting order.</summary>
public sealed class UIDepth : CUIComponent
{
    public int order = 1;

    /// <summary>The order that is followed: the form's or, outside a form, that of the nearest canvas.</summary>
    public int addSortingOrder;

    /// <summary>Whether the whole tree is lifted, or only its particles.</summary>
    public bool isUI;

    public bool autoSetOrder;

    public int GetSortingOrder() => order + addSortingOrder;

    public override void SetSortingOrder(int sortingOrder)
    {
        addSortingOrder = sortingOrder;
        Apply();
    }

    public void ResetOrder()
    {
        if (myForm is null)
            Initialize(CUIUtility.GetFormScript(Object));
        if (addSortingOrder == 0)
            addSortingOrder = Object.GetInParents<Canvas>()?.SortingOrder ?? 0;
        Apply();
    }

    protected override void OnStart()
    {
        if (autoSetOrder)
            ResetOrder();
    }

    private void Apply()
    {
        if (isUI)
        {
            CUIUtility.SetSortingOrder(Object, GetSortingOrder());
            return;
        }

        foreach (var emitter in Object.GetAllInTree<ParticleEmitter>(includeInactive: true))
            CUIUtility.SetSortingOrder(emitter.Object, GetSortingOrder());
    }
}
