namespace Tilewright.Game.Gameplay;

/// <summary>The switch below the tray that arms the rotate tool, with which a tap turns a piece.</summary>
public sealed class BottomPanelUI : Component
{
    private const string CountMessage = "UpdateRotatingToolsCount";

    private static readonly Vector2 MarkWhenArmed = new(-38, 0.9f);
    private static readonly Vector2 MarkWhenDisarmed = new(41, 0.9f);

    /// <summary>Whether the tool is armed.</summary>
    public static bool IsChangeRotateing;

    /// <summary>Whether every slot has seen a drop since the last turn.</summary>
    public static bool isAllNoUsed;

    /// <summary>The markers that lie on the slots while the tool is armed.</summary>
    private readonly List<SceneObject> saveRotateFxList = [];

    /// <summary>For each slot, 1 from a turn until the slot's next drop.</summary>
    private readonly int[] hasUseToolList = new int[TraySlots.Count];

    private Label count_txt = null!;
    private Slider sliderToggerImg = null!;
    private Toggle toggle = null!;
    private SceneObject unlimitedImg = null!;
    private int _useIndex;

    private static InstancePool Markers => BlockSpriteManager.Instance.objectPools.GetPool((int)FxPoolType.rotateFx);

    public void ClickOpenBtn()
    {
        IsChangeRotateing = !IsChangeRotateing;
        SetRotateUI();
        if (IsChangeRotateing)
        {
            MarkSlots();
            return;
        }

        ResetState();

        // The pieces may have been left turned so that none fits.
        BlockShapeSpawner.Instance.CheckOnBoardShapeStatus();
    }

    public void SetRotateUI()
    {
        sliderToggerImg.Value = IsChangeRotateing ? 1 : 0;
        toggle.SetQuietly(IsChangeRotateing);
        count_txt.Object.Position = IsChangeRotateing ? MarkWhenArmed : MarkWhenDisarmed;
    }

    /// <summary>Shows that turns are unlimited.</summary>
    public void UpdateToolsCountUI(Notification? n)
    {
        count_txt.Enabled = false;
        unlimitedImg.SetActive(true);
    }

    /// <summary>Disarms the tool and forgets all turns.</summary>
    public void ResetState()
    {
        // When the whole screen goes, its pools may be gone already and take the markers with them.
        foreach (var marker in saveRotateFxList.Where(marker => marker.IsAlive))
            marker.Inactive().GetInParents<InstancePool>()?.Return(marker);
        saveRotateFxList.Clear();
        Array.Clear(hasUseToolList);
        IsChangeRotateing = false;
    }

    /// <summary>Notes the slot from which a piece is picked up.</summary>
    public int GetClickUseIndex(string shapeContainName) =>
        _useIndex = Math.Max(TraySlots.IndexOf(shapeContainName), 0);

    /// <summary>Notes a turn, and tells whether it is allowed.</summary>
    public bool CheckToolNum(string shapeContainName)
    {
        Array.Fill(hasUseToolList, 1);
        return true;
    }

    /// <summary>Notes that the piece picked up last has been dropped.</summary>
    public void SethasUseToolList()
    {
        if (!IsChangeRotateing)
            return;

        hasUseToolList[_useIndex] = 0;
        IsAllUseed();
    }

    public void IsAllUseed() => isAllNoUsed = !hasUseToolList.Contains(1);

    public void SetRotateFxState(bool isget)
    {
        if (IsChangeRotateing)
            saveRotateFxList.FirstOrDefault()?.SetActive(isget);
    }

    protected override void OnWake()
    {
        toggle = Object["RootPanel/Toggle"].Require<Toggle>();
        sliderToggerImg = toggle.Object["Background/Slider"].Require<Slider>();
        count_txt = toggle.Object["Background/count_txt"].Require<Label>();
        unlimitedImg = count_txt.Object["Unlimited"];
    }

    protected override void OnEnable()
    {
        EventDispatcher.AddMessageListener(CountMessage, UpdateToolsCountUI);
        UpdateToolsCountUI(null);
        SetRotateUI();
    }

    protected override void OnDisable()
    {
        ResetState();
        EventDispatcher.RemoveMessageListener(CountMessage, UpdateToolsCountUI);
    }

    private void MarkSlots()
    {
        foreach (var slot in BlockShapeSpawner.Instance.ShapeContainers)
        {
            var marker = Markers.Take();
            marker.WorldPosition = slot.WorldPosition;
            saveRotateFxList.Add(marker);
        }
    }
}
