namespace Tilewright.Game.Skrim;

/// <summary>The band that a form is drawn in; a higher band covers every form of a lower one.</summary>
public enum enFormPriority
{
    Priority0,
    Priority1,
    Priority2,
    Priority3,
    Priority4,
    Priority5,
    Priority6,
    Priority7,
    Priority8,
    Priority9,
    Loading,
}

/// <summary>The reasons for which a form is hidden; it shows again when the last of them has gone.</summary>
[Flags]
public enum enFormHideFlag
{
    HideByCustom = 1,
    HideByOtherForm = 2,
}

/// <summary>What would play a form's fade.</summary>
public enum enFormFadeAnimationType { None, Animation, Animator }

/// <summary>The two turning points in a form's life.</summary>
public enum enFormEventType { Open, Close }
