namespace Tilewright.Game.Gameplay;

/// <summary>A reward to be shown flying from where it was won to its counter, with how much of each it holds.</summary>
public sealed class RewardShowData
{
    public Vector2 StartPos;
    public Vector2 TargetPos;
    public bool IsInputPos = true;

    public int KeyNum;
    public int DiamondNum;
    public int TicketNum;
    public int Type;
}
