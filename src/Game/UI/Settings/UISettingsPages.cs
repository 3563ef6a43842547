using Ringside.Engine.Core;
using Ringside.Engine.UI;

namespace Ringside.Game.UI;

/// <summary>
/// The settings card's pages: a tap on a tab shows that page's pieces and hides the other pages'. The card keeps
/// the page last shown while it is closed and opened again.
/// </summary>
public sealed class UISettingsPages : Component
{
    public readonly List<SettingsPage> pages = new();
    public Sprite? selected;
    public Sprite? idle;
    public Color selectedInk = Color.White;
    public Color idleInk = Color.White;

    public int Shown { get; private set; }

    protected override void Awake()
    {
        for (int i = 0; i < pages.Count; i++)
        {
            int index = i;
            pages[i].tab.OnClick.AddListener(() => Show(index));
        }
        Show(0);
    }

    public void Show(int index)
    {
        if (index < 0 || index >= pages.Count) return;
        Shown = index;
        for (int i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            bool shown = i == index;
            foreach (var piece in page.pieces) piece.SetActive(shown);
            page.face.Sprite = shown ? selected : idle;
            page.label.Color = shown ? selectedInk : idleInk;
        }
    }
}
