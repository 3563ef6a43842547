/*
 * Renders three 512 x 768 pictures per player into the Room folder: standing without a suffix,
 * then _train and _rest. The look is worked out once per player, so the three share colours and
 * build.
 */
using Ringside.Tools.ArtGen.Content;
using Ringside.Tools.ArtGen.Core;

namespace Ringside.Tools.ArtGen.People;

/// <summary>Full-body fighters for the room: standing, training and resting, one set per character.</summary>
public static class Fighters
{
    public static void WriteAll(string sprites, IReadOnlyList<PlayerInfo> players)
    {
        foreach (var player in players)
        {
            var look = CharacterLook.For(player);
            foreach (var (suffix, pose) in new[] { ("", FighterPoses.Stance), ("_train", FighterPoses.Punch), ("_rest", FighterPoses.Rest) })
                PngOut.Write(Path.Combine(sprites, "Room", $"fighter_{player.Id}{suffix}.png"), 512, 768, 512, p =>
                {
                    // Set before drawing, because FullBody sizes limb outlines from it.
                    p.Line = 6;
                    FullBody.Draw(p, look, pose);
                });
        }
    }
}
