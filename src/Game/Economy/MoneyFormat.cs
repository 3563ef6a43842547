namespace Ringside.Game.Economy;

/// <summary>The short money format of every label here ("1.23K", "15M"): the game-wide number helper.</summary>
internal static class MoneyFormat
{
    public static string Short(double input, int digits = 0) => UI.Util.Convert(input, digits);
}
