namespace Ringside.Game.Content;

/// <summary>How one room booster or buff comes and goes, in seconds; the values here are the fallback when content gives none.</summary>
public class BoosterTiming
{
    /// <summary>Hidden this long before it is offered (for a flyer: between two flights).</summary>
    public float timeHide = 10f;
    /// <summary>Offered this long (for a flyer: one flight).</summary>
    public float timeShow = 10f;
    /// <summary>A buff's effect lasts this long once claimed; flyers pay at once and ignore it.</summary>
    public float timeActive = 45f;
}
