/*
 * Remembers, one preference key to a milestone, whether each step of 500 from 2000 to 10000 has
 * been reported. Getters go through IsOne and setters through SetFlag, so every access reaches the
 * preferences and no state is held here. The flags are independent: setting the one for 5000
 * leaves 4500 as it was. Nothing here compares a score or sends a report, so callers must read the
 * flag and set it themselves.
 */
namespace Tilewright.Game.Data;

// Which score milestones have been reported.
public sealed partial class PlayerData
{
    /// <summary>
    /// A missing key reads as 0 and so as false; only a stored 1 counts as reported, and setting
    /// false writes 0 rather than removing the key.
    /// </summary>
    public bool HadReport2000 { get => IsOne(PPKey.HadReport2000); set => SetFlag(PPKey.HadReport2000, value); }
    public bool HadReport2500 { get => IsOne(PPKey.HadReport2500); set => SetFlag(PPKey.HadReport2500, value); }
    public bool HadReport3000 { get => IsOne(PPKey.HadReport3000); set => SetFlag(PPKey.HadReport3000, value); }
    public bool HadReport3500 { get => IsOne(PPKey.HadReport3500); set => SetFlag(PPKey.HadReport3500, value); }
    public bool HadReport4000 { get => IsOne(PPKey.HadReport4000); set => SetFlag(PPKey.HadReport4000, value); }
    public bool HadReport4500 { get => IsOne(PPKey.HadReport4500); set => SetFlag(PPKey.HadReport4500, value); }
    public bool HadReport5000 { get => IsOne(PPKey.HadReport5000); set => SetFlag(PPKey.HadReport5000, value); }
    public bool HadReport5500 { get => IsOne(PPKey.HadReport5500); set => SetFlag(PPKey.HadReport5500, value); }
    public bool HadReport6000 { get => IsOne(PPKey.HadReport6000); set => SetFlag(PPKey.HadReport6000, value); }
    public bool HadReport6500 { get => IsOne(PPKey.HadReport6500); set => SetFlag(PPKey.HadReport6500, value); }
    public bool HadReport7000 { get => IsOne(PPKey.HadReport7000); set => SetFlag(PPKey.HadReport7000, value); }
    public bool HadReport7500 { get => IsOne(PPKey.HadReport7500); set => SetFlag(PPKey.HadReport7500, value); }
    public bool HadReport8000 { get => IsOne(PPKey.HadReport8000); set => SetFlag(PPKey.HadReport8000, value); }
    public bool HadReport8500 { get => IsOne(PPKey.HadReport8500); set => SetFlag(PPKey.HadReport8500, value); }
    public bool HadReport9000 { get => IsOne(PPKey.HadReport9000); set => SetFlag(PPKey.HadReport9000, value); }
    public bool HadReport9500 { get => IsOne(PPKey.HadReport9500); set => SetFlag(PPKey.HadReport9500, value); }
    public bool HadReport10000 { get => IsOne(PPKey.HadReport10000); set => SetFlag(PPKey.HadReport10000, value); }
}
