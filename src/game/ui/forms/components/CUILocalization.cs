/*
 * Writes the text for m_key into the label on its own object, when it is initialised and whenever
 * SetKey or SetDisplay is called.
 */
namespace Tilewright.Game.Skrim;

/// <summary>Fills the label beside it from the table of <see cref="CTextManager"/>, when there is one.</summary>
public sealed class CUILocalization : CUIComponent
{
    public string? m_key;

    private Label? m_text;

    public override void Initialize(CUIForm? formScript)
    {
        if (m_isInitialized)
            return;

        base.Initialize(formScript);
        m_text = Object.Get<Label>();
        SetDisplay();
    }

    public override void UnInitialize()
    {
        // Tested before the base call, which resets m_isInitialized; once cleared, the component
        // needs a new key to fill a label again.
        if (m_isInitialized)
            (m_key, m_text) = (null, null);
        base.UnInitialize();
    }

    public void SetKey(string key)
    {
        m_key = key;
        SetDisplay();
    }

    public void SetDisplay()
    {
        // Without a key or a loaded table the label keeps the text it has.
        if (!string.IsNullOrEmpty(m_key) && CTextManager.Instance?.IsTextLoaded() == true)
            m_text?.Text = CTextManager.Instance.GetText(m_key);
    }
}
