namespace Tilewright.Game.Gameplay;

/// <summary>The player's coins.</summary>
public sealed class CurrencyManager : Kavel.Singleton<CurrencyManager>
{
    private const string BalanceKey = "coinBalance";
    private const int OpeningBalance = 100;

    /// <summary>Raised with the new balance.</summary>
    public event Action<int>? BalanceChanged;

    public int Balance => Preferences.GetInt(BalanceKey, OpeningBalance);

    public void Add(int coins)
    {
        Preferences.SetInt(BalanceKey, Balance + coins);
        BalanceChanged?.Invoke(Balance);
    }

    /// <returns>False, with nothing taken, when the balance does not cover the price.</returns>
    public bool TryDeduct(int coins)
    {
        if (coins > Balance)
            return false;
        Add(-coins);
        return true;
    }
}
