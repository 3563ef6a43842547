using Ringside.Game.Content;
using Ringside.Game.Framework;
using Ringside.Game.Rules.Planning;

namespace Ringside.Game.Economy;

/// <summary>Lights the marker of the shown item that the player can afford and that pays back soonest.</summary>
public sealed class PaybackLeader : RoomPart
{
    public UIUpgrade? panel;

    readonly List<PaybackOption> _options = new();
    readonly List<PaybackLine> _lines = new();
    // Made once: the panel asks for the gates of every shown item every frame.
    Func<string, IdleData?>? _findById;

    protected override void LateUpdate()
    {
        if (panel is null) return;
        _options.Clear();
        _lines.Clear();
        long gold = Room.Wallet.Gold;
        foreach (var widget in panel.allItems)
        {
            if (widget.currentData is not { } item || widget.GetComponent<PaybackLine>() is not { } line) continue;
            var option = Payback.NextLevel(item, gold, RoomIncome.Interval, _findById ??= Data.IdleItem);
            _options.Add(line.Applies ? option : option with { Affordable = false });
            _lines.Add(line);
        }
        int best = Payback.Soonest(_options);
        for (int i = 0; i < _lines.Count; i++) _lines[i].ShowMarker(i == best);
    }
}
