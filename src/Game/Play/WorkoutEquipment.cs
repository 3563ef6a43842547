namespace Ringside.Game.Play;

/// <summary>
/// What a workout is done with: the model and where it goes: in the fighter's right hand, gripped in both hands (a
/// bar across them, a ball between them), on the floor in front of him, or round him (the spa's tub, placed so its
/// seat is where he sits). Workouts not listed need nothing.
/// </summary>
public static class WorkoutEquipment
{
    public enum Place { Hand, BothHands, Floor, Around }

    public static IReadOnlyList<(string prop, Place place)> For(string clip) => clip switch
    {
        "jump_rope" => [("rope", Place.Hand)],
        "speed_bag" => [("speed_bag", Place.Floor)],
        "heavy_bag" => [("heavy_bag", Place.Floor)],
        "mitt_work" => [("mitts", Place.Hand)],
        "medicine_ball" => [("medicine_ball", Place.BothHands)],
        "tire_flip" => [("tire", Place.Floor)],
        "sledgehammer" => [("sledgehammer", Place.BothHands), ("tire", Place.Floor)],
        "bench_press" => [("mat", Place.Floor), ("barbell", Place.BothHands)],
        "push_ups" or "sit_ups" or "swimming" or "stretching" => [("mat", Place.Floor)],
        "spa" => [("spa", Place.Around)],
        _ => [],
    };

    /// <summary>Props are under Props/; what stands round him is a set of the room's.</summary>
    public static string ModelPath(string prop, Place place) => (place == Place.Around ? "Room/" : "Props/") + prop + ".glb";
}
