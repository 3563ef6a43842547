namespace Ringside.Game.Play;

/// <summary>
/// What a workout is done with: the prop (a model under Props/) and where it goes: in the fighter's right hand,
/// gripped in both hands (a bar across them, a ball between them) or on the floor in front of him. Workouts not
/// listed need nothing.
/// </summary>
public static class WorkoutEquipment
{
    public enum Place { Hand, BothHands, Floor }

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
        _ => [],
    };

    public static string ModelPath(string prop) => "Props/" + prop + ".glb";
}
