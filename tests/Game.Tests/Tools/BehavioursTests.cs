/*
 * Drives the small demonstration components, once through the buttons of their own scene and once
 * with a sample built by hand. What they did is read from the scene and from the lines they log.
 */
using Vx.UI;
using Item = Data.Item;

namespace Cinderdeep.Tests;

public sealed class BehavioursTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheSceneRunsEachBehaviour()
    {
        GameApp.Start(new Settings(), "behaviours");
        stage.Until(() => stage.All<TestAddressable>().Any(test => test.image.Sprite is not null));
        var rig = stage.Find<TestCharacterVisual>().character;
        // The colour is read before the click that changes the outfit, as the check below needs
        // the old value.
        var hair = rig.Parts[0].Hair.Color;
        stage.Click("갈아입히기");
        stage.Click(stage.Find<UI_TabSelector>().Animators[1]);
        stage.Click("채우기");
        stage.Play(0.5f);
        stage.Click("번쩍이기");
        stage.Picture("behaviours");

        Assert.NotEqual(hair, rig.Parts[0].Hair.Color);
        Assert.Contains(stage.Logs.Lines, line => line.StartsWith("0 0\n1 0\n"));
        Assert.Empty(stage.Clipped());
    }

    [Fact]
    public void AnArmourIconIsMatchedToTheEntryWhoseNameIsNearestInLength()
    {
        string[] icons = ["plate", "robe_red", "fur"], entries = ["plate_gold", "plate", "robe", "_red"];
        var sample = new TestSample
        {
            gameData = new() { Item = [.. icons.Select(icon => new Item { iconPath = icon, EquipPart = Item.EquipPartType.Armor })] },
            spriteCollection = new(SpriteAtlas.Read("hero")),
        };
        sample.spriteCollection.Armor.Clear();
        sample.spriteCollection.Armor.AddRange(entries.Select(name => new SpriteEntry { Name = name }));
        stage.Open(new SceneObject("Sample").With(sample));
        stage.Step();
        // "robe_red" has 8 letters and holds both "robe" and "_red", each 4 shorter, so the
        // earlier entry, index 2, wins with a difference of 4. "plate" matches index 1 exactly,
        // and "fur" matches nothing, which gives -1 -1.
        Assert.Equal(["ss robe4", "ss _red4", "1 0\n2 4\n-1 -1\n"], stage.Logs.Lines);
    }
}
