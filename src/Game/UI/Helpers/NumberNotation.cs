namespace Ringside.Game.UI;

/// <summary>How the numbers a player reads are written from 1000 up; the number is what the preference stores.</summary>
public enum NumberNotation
{
    /// <summary>"1.23K", "15M", "2aa": the suffixes K, M, B, T, aa..az.</summary>
    Short = 0,
    /// <summary>"1.23e15": one digit before the point.</summary>
    Scientific = 1,
    /// <summary>"123e12": an exponent that is a multiple of three, one to three digits before the point.</summary>
    Engineering = 2,
}
