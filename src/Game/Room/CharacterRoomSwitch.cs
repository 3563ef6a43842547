/*
 * Builds the room's contents for the current character on enable, and again when a different one
 * is chosen. Both ways lead to Dress, which hides and destroys the last holder, has
 * CharacterRoomView build the next and points the overlay at its fighter. Nothing is built while
 * the spots are missing.
 */
using Ringside.Engine.Core;
using Ringside.Engine.Rendering.World;
using Ringside.Game.Content;
using Ringside.Game.Framework;

namespace Ringside.Game.Room;

/// <summary>Keeps the room dressed for the current character: when another character is chosen, his furniture, fighter and day replace the last one's.</summary>
public sealed class CharacterRoomSwitch : RoomPart
{
    public RoomSpots? spots;
    public RoomOverlay? overlay;
    public Camera? roomCamera;
    public ModelSpawner spawn = RoomModels.FromFiles;

    GameObject? _current;
    string? _builtFor;

    protected override void OnEnable()
    {
        this.Listen<CurrentItemChanged<PlayerData>>(OnPlayerChanged);
        if (Data.CurrentPlayer is { } player) Dress(player);
    }

    void OnPlayerChanged(CurrentItemChanged<PlayerData> change) => Dress(change.Current);

    void Dress(PlayerData player)
    {
        // The id is recorded only past this check, so a call without spots leaves a later one free
        // to build.
        if (player.id == _builtFor || spots is null) return;
        if (_current is not null)
        {
            _current.SetActive(false);
            GameObject.Destroy(_current);
        }
        _builtFor = player.id;
        _current = CharacterRoomView.Build(Transform, player, spots, spawn, Room);
        var fighter = _current.GetComponentInChildren<CharacterScheduleController>(includeInactive: true)?.tf;
        var head = fighter is null ? null : TransformSearch.FindDeep(fighter, "Head");
        overlay?.Follow(fighter, head, roomCamera);
    }
}
