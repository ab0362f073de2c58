/*
 * Plays the monsters, effects and warning shapes of the game in a bare world and checks what is
 * drawn and heard. The monster and effect paths come from the game tables, so a new row there
 * becomes a new test case. Each figure is a copy of a template, is run frame by frame, and is then
 * often switched off and on to act out its reuse. Visibility is judged by drawn vertices or by
 * renderers with something to show.
 */
using Cinderdeep.Testing;
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class BestiaryTests : FigureTest
{
    static readonly GameData Tables = GameData.LoadFromFile()!;

    /// <summary>
    /// Field initialisers run before the base constructor, which then resets the container.
    /// Registering the manager therefore has to wait for this class's constructor body.
    /// </summary>
    readonly SoundManager sound = SoundManager.Create();

    public BestiaryTests()
    {
        Runtime.ScreenSize = new(1280, 720);
        World.With(sound.Object).With(new Camera());
        SimpleInjectContainer.RegistToGloal(sound);
        MonsterTemplates.Register();
        EffectTemplates.Register();
    }

    public static TheoryData<string> Monsters => [.. Tables.MonsterPrefab.Select(row => row.path)];

    public static TheoryData<string> Effects => [.. Tables.FxVisual.Select(row => row.path).Distinct()];

    static int DrawnVertices => Runtime.Draw().Vertices.Length;

    [Theory, MemberData(nameof(Monsters))]
    public void AMonsterPlaysEveryStateAndIsFreshWhenReused(string path)
    {
        using var log = new LogCapture();
        var figure = Assets.LoadResource<SceneObject>(path)!.Copy(World.Transform);
        var (monster, extra) = (figure.Get<MonsterAnimator>(), figure.Get<MobExtra>());
        // Records which parts run at first, because some may be hidden from the start and must be
        // so again after reuse.
        var shown = extra.srMats.Select(part => part.spRenderer!.IsRunning).ToList();

        (CharacterState, string)[] states = [(CharacterState.Ready, "Alert"), (CharacterState.Run, "Run"), (CharacterState.Walk, "Walk")];
        foreach (var (state, clip) in states)
        {
            monster.State = state;
            Play(0.2f);
            Assert.Equal(clip, monster.CurrentClip.Name);
        }
        foreach (var clip in new[] { "Attack", "Ready" })
        {
            monster.Play(clip);
            // Makes the clip last 0.4 s whatever its length, so it still plays at 0.3 s and is
            // over at 0.5 s. The monster then returns to Walk, the last state set, at normal
            // speed.
            monster.Speed = monster.CurrentClip.Length / 0.4f;
            Play(0.3f);
            Assert.Equal(clip, monster.CurrentClip.Name);
            Play(0.2f);
            Assert.Equal(("Walk", 1f), (monster.CurrentClip.Name, monster.Speed));
        }

        Assert.NotEqual(0, DrawnVertices);
        monster.State = CharacterState.Death;
        Play(1);
        Assert.Equal(0, DrawnVertices);
        Assert.Single(sound.fxSources, source => source.Clip is not null);

        // Leaves a 5 s flash and a grey tint unfinished on a dead monster, so that reuse has to
        // clear them along with the effects of dying.
        extra.Flash(5);
        extra.SetColor(Color.Grey);
        figure.SetActive(false);
        figure.SetActive(true);
        extra.Init();
        Assert.Equal(("Idle", 1f), (monster.CurrentClip.Name, monster.SortingGroup.Alpha));
        Assert.Equal(shown, extra.srMats.Select(part => part.spRenderer!.IsRunning));
        Assert.All(extra.srMats, part => Assert.Equal((Material.Default, Color.White), (part.spRenderer!.Material, part.spRenderer.Color)));
        Assert.Empty(log.TakeErrors());
    }

    [Theory, MemberData(nameof(Effects))]
    public void AnEffectShowsAndSoundsOnceEachTimeAndOnlyProjectilesLast(string path)
    {
        using var log = new LogCapture();
        var effect = Assets.Load<SceneObject>(path)!.Copy(World.Transform);
        // An effect counts as a projectile if one of its rows shares its code with a skill; only
        // those may still be visible after 0.9 s.
        var flies = Tables.FxVisual.Any(row => row.path == path && Tables.Skills.Any(skill => skill.code == row.code));
        for (var use = 1; use <= 2; use++)
        {
            effect.SetActive(false);
            effect.SetActive(true);
            Play(0.15f);
            Assert.True(IsVisible());
            // Each use takes another source, so the count of sources with a clip equals the number
            // of uses.
            Assert.Equal(use, sound.fxSources.Count(source => source.Clip is not null));
            Play(0.75f);
            Assert.Equal(flies, IsVisible());
        }
        Assert.Empty(log.TakeErrors());

        bool IsVisible() => effect.GetInChildren<Renderer>()
            .Any(part => part is { IsRunning: true, Bounds.IsEmpty: false } and not SpriteRenderer { Color.A: 0 });
    }

    [Fact]
    public void AHerdDoesNotMoveInLockstep()
    {
        var template = MonsterTemplates.Build("Slime");
        var herd = Enumerable.Range(0, 3).Select(_ => template.Copy(World.Transform).Get<MonsterAnimator>()).ToList();
        herd.ForEach(slime => slime.State = CharacterState.Walk);
        Play(2);
        Assert.Distinct(herd.Select(slime => slime.Progress));
    }

    [Fact]
    public void WarningsThatStartLateFillOnTime()
    {
        var circle = WarningShapes.Circle().Copy(World.Transform).Get<ScaleIndicator>();
        var arrow = WarningShapes.Arrow().Copy(World.Transform).Get<SkillAnimatorIndicator>();
        var bar = new SceneObject("Bar");
        var mask = new MaskIndicator { msakObj = bar, startLocalX = 1, endLocalX = 3, endLocalScaleX = 4 };
        World.With(new SceneObject("Mask").With(mask).With(bar));
        circle.Init(2, 0.5f);
        arrow.Init(2, 0.5f);
        mask.Init(2, 0.5f);

        // The warnings last 2 s and start 0.5 s in, so another 0.5 s brings them to 1 / 2. The
        // 1.05 s that follow end just past 2 s.
        Play(0.5f);
        float[] halves = [circle.childObj.Transform.LocalScale.X, arrow.animator.Progress, bar.Transform.LocalScale.X / 4];
        Assert.All(halves, half => Assert.Equal(0.5f, half, 0.02f));

        Play(1.05f);
        Assert.Equal((false, 1f, false), (circle.IsRunning, arrow.animator.Progress, mask.IsRunning));
        Assert.Equal((3f, new Vector3(4, 1, 1)), (bar.Transform.LocalPosition.X, bar.Transform.LocalScale));
    }

    [Fact]
    public void AFlashGivesEachSpriteItsOwnMaterialBack()
    {
        var parts = new Parts(new() { Material = Material.Additive }, [new()]);
        var flash = World.Add<FlashFx>();
        flash.FillRenderer(parts);
        flash.Flash(0.2f);
        // Filling again in the middle of a flash must not record the white flash material as the
        // sprites' own, or the flash would end by restoring white.
        flash.FillRenderer(parts);
        Play(0.1f);
        Assert.Equal((Material.FlashWhite, Material.FlashWhite), (parts.One.Material, parts.Many[0].Material));
        Play(0.15f);
        Assert.Equal((Material.Additive, Material.Default), (parts.One.Material, parts.Many[0].Material));
    }

    /// <summary>
    /// The flash is given just this object, so it has to find sprites both in a single field and in
    /// a list.
    /// </summary>
    sealed class Parts(SpriteRenderer one, List<SpriteRenderer> many)
    {
        public readonly SpriteRenderer One = one;
        public readonly List<SpriteRenderer> Many = many;
    }
}
