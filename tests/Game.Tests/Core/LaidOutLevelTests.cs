/*
 * Places a gate and a saw by hand in the real scene's level view and checks that the game plays
 * that level with its own number, type and squad size.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class LaidOutLevelTests : WorldTest
{
    [Fact]
    public void A_level_laid_out_in_the_scene_is_played_as_it_stands()
    {
        Device.Phone.Attach(World);
        var game = MainScene.Build()[0];
        var level = game.Find<LevelView>()!;
        (level._isEditorMode, level._levelID, level._levelType, level._maxSquadSize) = (true, 4, LevelType.Creative, 2);
        level.SetSpline([new(Vector3.Zero), new(new Vector3(0, 0, 80))]);

        var prefabs = TrackPrefabs.Settings();
        var (gate, saw) = (prefabs.MonsterGatePrefab.Build(), prefabs.ObstacleSawPrefab.Build());
        // The Medium size is what the capacity check below relies on, as it must lead to
        // MediumMonsterCost.
        gate.Initialize(GateColor.Green, MonsterSize.Medium);
        level.SceneObject.Holding(gate.SceneObject.At(0, 0, 30), saw.SceneObject.At(0, 0, 50));

        // Everything is laid out before this call, because the level is taken over as it stands
        // when the game spawns.
        World.Run(() => game.Spawn());
        Step(3);

        var context = game.Require<GameContext>();
        var model = context.GetInstance<GameModel>();
        Assert.Equal((4, LevelType.Creative, 2), (model.LevelNumber, model.LevelType, model.MaxSquadSize));
        Assert.Equal(context.GetInstance<MonstersSettings>().MediumMonsterCost, gate.Capacity);
        Assert.Equal(new Vector3(0, 0, 30), Assert.Single(model.GoodMonsters).View.Transform.Position);
        // It must be the placed saw itself, not a copy built from level data.
        Assert.Same(saw, Assert.Single(context.GetInstance<List<ObstacleView>>()));
    }
}
