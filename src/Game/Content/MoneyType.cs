namespace Ringside.Game.Content;

/// <summary>Kind of currency, as reported to analytics.</summary>
public enum MoneyType
{
    Gold = 0,
    Gem = 1,
}
