/*
 * Checks how GameObject finds components among children and parents, and objects by name or path.
 * The constructor builds one tree in which a Marker sits below an inactive Panel and another on
 * the active Label, so a lookup that treats inactive objects wrongly returns the wrong instance or
 * count. Kept and Badge form a second tree, kept across loads, to show that Find reaches it too.
 */
using Ringside.Engine.Core;

namespace Ringside.Engine.Tests.Core;

public class LookupTests : EngineTest
{
    // Root
    //   Panel (inactive)
    //     Button [Marker]
    //   Label [Marker]
    // Kept (kept across loads) / Badge
    readonly GameObject _root;
    readonly GameObject _panel;
    readonly GameObject _button;
    readonly GameObject _label;

    public LookupTests()
    {
        _root = new GameObject("Root");
        _panel = new GameObject("Panel", _root.Transform);
        _button = new GameObject("Button", _panel.Transform);
        _label = new GameObject("Label", _root.Transform);
        _button.AddComponent<Marker>();
        _label.AddComponent<Marker>();
        // Only Panel is switched off. Button becomes inactive through its parent, which is enough
        // for lookups to skip it.
        _panel.SetActive(false);
        var kept = new GameObject("Kept");
        new GameObject("Badge", kept.Transform);
        SceneManager.DontDestroyOnLoad(kept);
    }

    [Fact]
    public void Child_lookups_skip_inactive_objects_unless_asked()
    {
        Assert.Same(_label.GetComponent<Marker>(), _root.GetComponentInChildren<Marker>());
        // The search goes depth first and Panel was added before Label, so Button's Marker is met
        // first once inactive objects count.
        Assert.Same(_button.GetComponent<Marker>(), _root.GetComponentInChildren<Marker>(includeInactive: true));
        Assert.Single(_root.GetComponentsInChildren<Marker>());
        Assert.Equal(2, _root.GetComponentsInChildren<Marker>(includeInactive: true).Count);
        Assert.Null(_panel.GetComponentInChildren<Marker>());
    }

    [Fact]
    public void Parent_lookups_skip_inactive_objects_unless_asked()
    {
        var rootMarker = _root.AddComponent<Marker>();
        var panelMarker = _panel.AddComponent<Marker>();
        // The search begins at the object itself, so Label's own Marker wins over the one on Root.
        Assert.Same(_label.GetComponent<Marker>(), _label.GetComponentInParent<Marker>());
        // Button and Panel are both inactive, so their Markers are passed over and the climb goes
        // on to Root.
        Assert.Same(rootMarker, _button.GetComponentInParent<Marker>());
        Assert.Same(_button.GetComponent<Marker>(), _button.GetComponentInParent<Marker>(includeInactive: true));
        Assert.NotSame(panelMarker, _button.GetComponentInParent<Marker>());
    }

    [Fact]
    public void Lookups_ignore_components_once_they_are_destroyed()
    {
        var marker = _label.GetComponent<Marker>()!;
        GameObject.Destroy(marker);
        // Gives the engine a frame to carry out the destruction before the lookups run.
        RunFrames(1);
        Assert.Null(_label.GetComponent<Marker>());
        Assert.False(_label.TryGetComponent<Marker>(out _));
        Assert.Null(_root.GetComponentInChildren<Marker>());
    }

    /// <summary>
    /// A bare name matches at any depth, while a leading slash ties the first part to a root, so
    /// "/Label" finds nothing although "Label" does. Button is under the inactive Panel and stays
    /// hidden even when its full path is given.
    /// </summary>
    [Theory]
    [InlineData("Label", "Root/Label")]
    [InlineData("Root/Label", "Root/Label")]
    [InlineData("/Root/Label", "Root/Label")]
    [InlineData("/Root", "Root")]
    [InlineData("Badge", "Kept/Badge")]
    [InlineData("Kept/Badge", "Kept/Badge")]
    [InlineData("/Label", null)]
    [InlineData("Button", null)]
    [InlineData("Root/Panel/Button", null)]
    [InlineData("Root/Missing", null)]
    [InlineData("Nobody", null)]
    public void Find_takes_a_name_or_a_path_from_a_root_and_sees_only_active_objects(string query, string? expectedPath)
    {
        Assert.Equal(expectedPath, GameObject.Find(query)?.Transform.Path);
    }
}
