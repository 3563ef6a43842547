/*
 * Drives the generator from one table: each catalogue row gives a file name, a description, a
 * sample rate, a target peak and a function that builds the sound. The loop builds each row's
 * Signal, conditions it, writes it as a WAV file, checks its levels and keeps one README row. The
 * README is written last, because it needs the lengths and sizes of the finished files. A failed
 * level check does not stop the run: the file stays on disk and the exit code becomes 1, while a
 * wrong argument count exits with 2.
 */
using Ringside.Tools.SoundGen;

// Writes every sound of the game into the folder given (assets/Sounds), with its README, and checks each file's
// levels. Everything comes from fixed seeds: running it again gives the same bytes.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project tools/SoundGen -- <output folder>");
    return 2;
}

const int Effects = 44100;
// Halving the rate halves the file: 32 s of 16-bit mono is 32 * 22050 * 2 = 1,411,200 bytes of
// samples.
const int Music = 22050;

// Row order is also the order of the README table. Build receives only the rate, so sounds that
// need a pitch or a take number bind it in a lambda.
Effect[] catalogue =
{
    new("sfx_click", "soft UI click: a short falling blip over a small body thump", Effects, 0.55, UiSounds.SoftClick),
    new("click", "lighter tick: a band-passed noise transient with a faint high tone", Effects, 0.45, UiSounds.Tick),
    new("sfx_intro", "start jingle: a quick bright run up, then the boxing-ring bell twice", Effects, 0.8, RewardSounds.Intro),
    new("sfx_type", "typewriter key: a sharp strike over a low wooden clack", Effects, 0.5, UiSounds.Typewriter),
    new("sfx_timer_0", "countdown beep, low (D5)", Effects, 0.5, r => UiSounds.Beep(r, 587.3)),
    new("sfx_timer_1", "countdown beep, high (A5)", Effects, 0.5, r => UiSounds.Beep(r, 880)),
    new("sfx_crowd_oohs_01", "crowd \"ooh\", take 1: many voices on an oo vowel, swelling and sliding down", Effects, 0.75, r => CrowdSounds.Ooh(r, 0)),
    new("sfx_crowd_oohs_02", "crowd \"ooh\", take 2 (more open vowel)", Effects, 0.75, r => CrowdSounds.Ooh(r, 1)),
    new("sfx_crowd_oohs_03", "crowd \"ooh\", take 3 (\"oh\")", Effects, 0.75, r => CrowdSounds.Ooh(r, 2)),
    new("sfx_crowd_applause_01", "applause, take 1: scattered hand claps over the murmur of the hall", Effects, 0.75, r => CrowdSounds.Applause(r, 0)),
    new("sfx_crowd_applause_02", "applause, take 2 (a slower start)", Effects, 0.75, r => CrowdSounds.Applause(r, 1)),
    new("sfx_crowd_applause_03", "applause, take 3 (denser)", Effects, 0.75, r => CrowdSounds.Applause(r, 2)),
    new("sfx_score_loop", "count-up tick with a small upward chirp; loops without a seam", Effects, 0.35, RewardSounds.ScoreTick, Loops: true),
    new("sfx_score_stop", "end of a count: a cash-register \"ka-ching\"", Effects, 0.7, RewardSounds.Register),
    new("sfx_toast_notification", "notification toast: a gentle pop", Effects, 0.55, UiSounds.Pop),
    new("sfx_toast_error", "error toast: two short low buzzes", Effects, 0.55, UiSounds.Buzz),
    new("sfx_toast_unlock", "unlock toast: a sparkling rising arpeggio", Effects, 0.65, UiSounds.Sparkle),
    new("sfx_coin", "coin pickup: two quick square-wave notes", Effects, 0.45, RewardSounds.Coin),
    new("sfx_gem", "gem: a crystal chime in two notes", Effects, 0.65, RewardSounds.Gem),
    new("sfx_purchase", "upgrade bought: a thump, a rising arpeggio and a chime", Effects, 0.7, RewardSounds.Purchase),
    new("sfx_punch", "a glove into the punch bag: a low thump and a leather slap", Effects, 0.8, RewardSounds.PunchBag),
    new("bgm_main_theme", "the room's music: 32 s, 16 bars at 120 bpm in C major (bass, chord stabs and pad, square-wave tune, drums); loops without a seam", Music, 0.8, MainTheme.Build, Loops: true),
};

string folder = args[0];
Directory.CreateDirectory(folder);
int failures = 0;
var lines = new List<string>();
foreach (var effect in catalogue)
{
    var signal = effect.Build(effect.Rate);
    // Loops skip both steps: a fade would leave a dip at the seam, and a filter starting from rest
    // would treat the start differently from the end.
    if (!effect.Loops)
    {
        signal.Apply(Biquad.HighPass(20, 0.7, effect.Rate).Process);
        // Fading comes after the filter, whose output need not end on zero.
        signal.FadeEdges();
    }
    // Filtering and fading both change the loudest sample, so the peak is set after them; scaling
    // keeps the faded ends at zero.
    signal.Normalize(effect.Peak);
    string file = effect.Name + ".wav";
    WavFile.Write(Path.Combine(folder, file), signal);

    var problems = LevelCheck.Problems(effect, signal);
    failures += problems.Count;
    Console.WriteLine($"{file,-28} {LevelCheck.Stats(signal)}{(problems.Count == 0 ? "" : "  PROBLEM: " + string.Join("; ", problems))}");
    // Write has closed the file by now, so this is its full length. The division drops the
    // remainder: 0.07 s at 44100 Hz is 6218 bytes, shown as 6 KiB.
    long bytes = new FileInfo(Path.Combine(folder, file)).Length;
    lines.Add($"| {file} | {signal.Length / (double)signal.Rate:0.00} s | {bytes / 1024} KiB | {effect.Description} |");
}

File.WriteAllText(Path.Combine(folder, "README.md"), Readme.Text(lines));
return failures == 0 ? 0 : 1;
