namespace Ringside.Game.Framework;

/// <summary>The phase the whole game is in. The values are fixed: other systems compare against them.</summary>
public enum GameState
{
    None = 0,
    LoadMain = 1,
    Idle = 2,
    LoadGame = 3,
    Init = 4,
    Ready = 5,
    Play = 6,
    Pause = 7,
    RebornContinue = 8,
    RebornCheckPoint = 9,
    WaitGameOver = 10,
    WaitReborn = 11,
    GameOver = 12,
    WaitComplete = 13,
    Complete = 14,
    Restart = 15,
    Next = 16,
    Tutorial = 17,
    InShop = 18,
    WaveInit = 19,
    Voting = 20,
    Finishing = 21,
}
