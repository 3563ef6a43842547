/*
 * Checks when a component disposes the things it was given through Own. Holder owns a Token in one
 * chosen hook, and both write to HookTrace, so a test reads the order of hooks and endings from
 * one list. Each test clears the trace after its setup, leaving only what its own actions caused.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class OwnedResourceTests : EngineTest
{
    [Theory]
    [InlineData("Awake", "component off, component on, component off", "OnDisable OnDisable")]
    [InlineData("Awake", "destroy", "OnDisable OnDestroy ended:Awake#1")]
    [InlineData("OnEnable", "component off", "OnDisable ended:OnEnable#1")]
    [InlineData("OnEnable", "object off", "OnDisable ended:OnEnable#1")]
    [InlineData("OnEnable", "component off, component on, component off", "OnDisable ended:OnEnable#1 OnDisable ended:OnEnable#2")]
    [InlineData("OnEnable", "destroy", "OnDisable ended:OnEnable#1 OnDestroy")]
    [InlineData("Start", "component off, component on", "OnDisable")]
    [InlineData("Start", "destroy", "OnDisable OnDestroy ended:Start#1")]
    public void What_a_component_owns_ends_at_its_disable_when_owned_while_enabling_else_at_its_destroy(string ownedIn, string actions, string expected)
    {
        Holder holder;
        // OwnIn must be set before Awake and OnEnable run, or those cases would own nothing. The
        // scope holds the hooks back until the component is set up.
        using (BuildScope.Open())
        {
            holder = new GameObject("Holder").AddComponent<Holder>();
            holder.OwnIn = ownedIn;
        }
        // Start needs a frame to run, and the trace is then cleared so that only the actions below
        // are recorded.
        RunFrames(1);
        HookTrace.Clear();

        // For OnEnable with off, on, off, the first disable ends token #1, the enable owns #2 and
        // the second disable ends that. With Start, off and on end nothing, because the token
        // lasts until the destroy and Start does not run again.
        foreach (var action in actions.Split(", "))
        {
            switch (action)
            {
                case "component off": holder.Enabled = false; break;
                case "component on": holder.Enabled = true; break;
                case "object off": holder.GameObject.SetActive(false); break;
                case "destroy": GameObject.DestroyImmediate(holder.GameObject); break;
                default: throw new ArgumentException(action);
            }
        }

        // Dropping the object name turns "Holder.OnDisable" into "OnDisable", while the "ended:"
        // entries have no such prefix.
        Assert.Equal(expected, string.Join(' ', HookTrace.Calls.Select(call => call.Replace("Holder.", ""))));
    }

    [Fact]
    public void A_resource_owned_by_a_destroyed_component_ends_at_once()
    {
        var holder = new GameObject("Holder").AddComponent<Holder>();
        GameObject.DestroyImmediate(holder.GameObject);
        HookTrace.Clear();

        // No later disable or destroy will come to end the token, so Own itself has to dispose it.
        holder.Own(new Token("late"));

        Assert.Equal(["ended:late"], HookTrace.Calls);
    }

    [Fact]
    public void A_resource_that_fails_to_end_is_logged_and_the_others_still_end()
    {
        var holder = new GameObject("Holder").AddComponent<Holder>();
        holder.Own(new Token("first"));
        holder.Own(new Token("broken", fails: true));
        HookTrace.Clear();

        GameObject.DestroyImmediate(holder.GameObject);

        // Tokens end in reverse order of owning, so the broken one goes first and its exception
        // must not keep "first" from ending. The filters leave out OnDisable.
        Assert.Equal(["Holder.OnDestroy", "ended:broken", "ended:first"], HookTrace.Only("OnDestroy").Concat(HookTrace.Calls.Where(c => c.StartsWith("ended"))));
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Message.StartsWith("[Holder] 'Holder' ending what it owned") && l.Message.Contains("token broke"));
    }

    /// <summary>Owns a new token in the hook named by <see cref="OwnIn"/>, numbered by how often it has owned one.</summary>
    sealed class Holder : Component
    {
        /// <summary>
        /// Numbers the tokens so that the trace tells a second enabling from the first.
        /// </summary>
        int _owned;

        public string OwnIn { get; set; } = "";

        protected internal override void Awake() => OwnIfIn("Awake");
        protected internal override void OnEnable() => OwnIfIn("OnEnable");
        protected internal override void Start() => OwnIfIn("Start");
        protected internal override void OnDisable() => HookTrace.Add("Holder.OnDisable");
        protected internal override void OnDestroy() => HookTrace.Add("Holder.OnDestroy");

        void OwnIfIn(string hook)
        {
            if (OwnIn == hook) Own(new Token($"{hook}#{++_owned}"));
        }
    }

    sealed class Token(string name, bool fails = false) : IDisposable
    {
        public void Dispose()
        {
            // Recorded before the throw, so a failing token still shows in the trace.
            HookTrace.Add("ended:" + name);
            if (fails) throw new InvalidOperationException("token broke");
        }
    }
}
