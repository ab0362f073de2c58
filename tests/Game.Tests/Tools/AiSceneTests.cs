/*
 * Runs the units' AI graphs in the test scene for two minutes of game time, and separately checks
 * the shipped graphs against the monster table without a stage.
 */
namespace Cinderdeep.Tests;

public sealed class AiSceneTests
{
    [Fact]
    public void TheUnitsUseEveryActionAndStayInView()
    {
        using var stage = new Stage();
        GameApp.Start(new Settings(), "ai-test");
        stage.Step(3);
        Assert.Equal(10, stage.Find<DicObjPool>().Object.GetInChildren<ScaleIndicator>().Count());

        var (units, seen) = (stage.All<TestGameUnit>().ToList(), new HashSet<AI_NodeData.ActionType>());
        for (var frame = 1; frame <= 120 / Stage.FrameSeconds; frame++)
        {
            stage.Step();
            // Actions are sampled once after each step, so one that begins and ends within a
            // single frame would not be seen.
            seen.UnionWith(units.Select(unit => unit.stateIter.node.data.actionType));
            Assert.DoesNotContain(units, unit => !Camera.Main!.View.Contains(unit.Transform.Position.XY()));
            if (frame is 45 or 600 or 3000) stage.Picture($"ai-{frame}");
        }
        Assert.Equal(Enum.GetValues<AI_NodeData.ActionType>(), seen.Order());
        Assert.Empty(stage.Clipped());
    }

    [Fact]
    public void EveryMonsterHasTheSkillsThatItsGraphUses()
    {
        var graphs = Assets.Load<AI_GraphList>(AI_GraphList.Address)!.list;
        var uses =
            from mob in GameData.LoadFromFile()!.Mob
            join graph in graphs on mob.ai_code equals graph.code
            from node in graph.nodes
            where node.data.actionType is AI_NodeData.ActionType.Casting or AI_NodeData.ActionType.Skill
            select (mob.code, Skill: mob.skillCodes.GetOrDefault(node.data.skillIdx), Used: (int)node.data.val1);
        // An empty result would let the next check pass without comparing anything.
        Assert.NotEmpty(uses);
        // A node names its skill twice, by index into the monster's skillCodes and by code in
        // val1, and the two must agree.
        Assert.DoesNotContain(uses, use => use.Skill != use.Used);
    }
}
