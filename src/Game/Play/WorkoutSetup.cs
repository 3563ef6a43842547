using System.Numerics;

namespace Ringside.Game.Play;

/// <summary>
/// How a practice is staged in the gym: where the fighter stands and which way he faces (yaw 0 faces the camera;
/// side-on work turns him so his equipment stands beside him, not between him and the player), and where the camera
/// stands and how far it looks down into the gym, so the whole of him shows between the calorie panel and the power meter.
/// </summary>
public readonly record struct WorkoutSetup(Vector3 Spot, float Yaw, Vector3 Camera, float Pitch = 0f, float FieldOfView = 40f)
{
    /// <summary>Upright work facing the player, framed from head to toe above the meter.</summary>
    public static readonly WorkoutSetup Standing = new(Vector3.Zero, 0f, new Vector3(0f, 0.62f, 6.3f));

    /// <summary>Upright work side-on, his equipment beside him on the left of the picture.</summary>
    static readonly WorkoutSetup SideOn = new(new Vector3(-0.75f, 0f, 0f), 90f, new Vector3(0f, 0.7f, 6.8f));

    /// <summary>Punches seen from three quarters, so they cross the picture instead of coming at the player.</summary>
    static readonly WorkoutSetup ThreeQuarters = Standing with { Yaw = 55f };

    /// <summary>Work on the mat, side-on and seen closer, since a lying fighter is low and long.</summary>
    static readonly WorkoutSetup OnTheMat = new(new Vector3(0f, 0f, 0f), 90f, new Vector3(0f, 0.15f, 5.2f));

    public static WorkoutSetup For(string clip) => clip switch
    {
        "heavy_bag" or "speed_bag" or "tire_flip" or "sledgehammer" or "medicine_ball" => SideOn,
        "push_ups" or "sit_ups" or "swimming" => OnTheMat,
        // Lying across the picture, the bar's near plate would hide his chest: he lies at an angle, seen from above.
        "bench_press" => OnTheMat with { Yaw = -35f, Camera = new Vector3(0f, 2.2f, 4.6f), Pitch = 25f },
        "shadow_boxing" or "mitt_work" or "sparring" => ThreeQuarters,
        // The gym has no tub: he leans back on the floor as he would against its rim, seen from three quarters.
        "spa" => ThreeQuarters with { Spot = new Vector3(0f, -0.16f, 0f) },
        _ => Standing,
    };
}
