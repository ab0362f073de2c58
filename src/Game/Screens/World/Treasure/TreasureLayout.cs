/*
 * Builds the map page for the treasure vault and binds it to a UI_TreasureMap. Some texts are set
 * by that object through references, while others, such as the level and the number of keys, are
 * read through functions given here.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class TreasureLayout
{
    public static SceneObject Build()
    {
        var vault = new UI_TreasureMap();
        var level = Row(
            PageButton("ui/left", vault.PreLv, out vault.preBtn),
            Column(
                Label("TreasureLevel", () => vault.currentLv).TextSize(28).Tinted(Theme.Gold).Centered(),
                Label().OneLine().Centered().Height(24).Ref(out vault.boxHP_txt)).Gap(2).Fill(),
            PageButton("ui/right", vault.NextLv, out vault.nextBtn));
        // The free and the paid button call the same Enter. OnActive shows just one of them,
        // depending on the entries already used that day.
        var entry = Column(
            Label().OneLine().Centered().Ref(out vault.leftEnterCntTxt),
            Button("TreasureEnterFree", vault.Enter).Grand().Ref(out vault.freeEnterBtn),
            Button(Cost(Icon(() => vault.costItemIconSprite, 36), Label("TreasureEnterWithKey")), vault.Enter).Grand()
                .Ref(out vault.costEnterBtn),
            Label("TreasureKeysHeld", () => vault.costItemCount).Small().Tinted(Theme.Muted).Centered());
        var locked = Well(Icon("ui/lock", 44).Self(Align.Center), Label().Centered().Ref(out vault.openCondition));

        // The entry and the lock share the last column. SetLv turns one on and the other off, so
        // they take turns in the same place.
        return MapLayout.Place("scenes/vault", Label("MapTreasure"), Label("TreasureMotto"),
                MobTexCam.View(176),
                Well(level, Divider(), Caption("TreasureRule").Centered()).Pad(Theme.Margin).Gap(12).Fill(),
                Column(entry.Ref(out vault.canEnter), locked.Ref(out vault.blockEnter)).Width(232))
            .With(vault);
    }
}
