using System.Linq.Expressions;

namespace Cinderdeep;

public static partial class Kit
{
    public static SceneObject Tab(string key, Action? onChosen) => Tab(Label(key), onChosen).Named(key);

    public static SceneObject Tab(string icon, string key, Action? onChosen) => Tab(Row(Icon(icon), Label(key)), onChosen).Named(key);

    /// <summary>One choice of a strip of tabs; its toggle is a <see cref="ToggleEx"/>.</summary>
    public static SceneObject Tab(SceneObject content, Action? onChosen)
    {
        foreach (var label in content.GetInChildren<Label>()) label.Object.OneLine().Outlined();
        var toggle = new ToggleEx { OnFace = Picture("ui/tab_on").Cover().Hidden() };
        if (onChosen is not null) toggle.ValueChanged += on => { if (on) onChosen(); };
        return Row(toggle.OnFace, content).Named("Tab").Justify(Align.Center).Pad(16, 0).Height(44).On("ui/tab").Blocking().With(toggle);
    }

    /// <summary>A row of tabs of equal width. The first starts out chosen.</summary>
    public static SceneObject Tabs(params SceneObject[] tabs) => Row([.. tabs.Select(tab => tab.Fill())]).Gap(6).AsTabs();

    public static SceneObject SideTabs(params SceneObject[] tabs) => Column(tabs).Gap(6).AsTabs();

    /// <summary>Makes any group of tabs one set of choices.</summary>
    public static SceneObject AsTabs(this SceneObject group)
    {
        group.With(new ToggleGroup()).Add<TabStrip>().Chosen = 0;
        return group;
    }

    /// <summary>Keeps the chosen tab in step with an index or enumeration that the logic sets.</summary>
    public static SceneObject Chosen<T>(this SceneObject tabs, Expression<Func<T>> index) where T : struct =>
        tabs.Bind(index, tabs.Get<TabStrip>(), nameof(TabStrip.Chosen));

    /// <summary>Shows this tab as chosen whenever the tabs appear.</summary>
    public static SceneObject OpensOn(this SceneObject tabs, int index) => tabs.Set<TabStrip>(strip => strip.opensOn = index);

    /// <summary>Tabs over pages, of which the chosen one is active.</summary>
    public static SceneObject Pages(params (SceneObject Tab, SceneObject Page)[] pages)
    {
        foreach (var (tab, page) in pages) tab.Get<Toggle>().ValueChanged += page.SetActive;
        foreach (var (_, page) in pages.Skip(1)) page.Hidden();
        return Column(Tabs([.. pages.Select(p => p.Tab)]), Stack([.. pages.Select(p => p.Page)]).Fill()).Gap(12);
    }
}
