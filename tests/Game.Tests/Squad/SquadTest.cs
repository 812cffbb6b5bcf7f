/*
 * Lets derived tests swap the level's monsters for chosen ones and then hit, pay for and count
 * them through the game's own events and trigger callbacks. Cast comes first, as it clears the
 * level and returns the monsters that Recruit, Throw and Crash act on.
 */
namespace Critterfold.Game.Tests;

/// <summary>The real game, with monsters of the test's choosing in place of the level's.</summary>
public abstract class SquadTest : RunningGameTest
{
    private protected HeroView Hero => Context.GetInstance<HeroView>();
    private protected MonstersSettings Settings => Context.GetInstance<MonstersSettings>();

    private protected static Collider Thing(string tag) => new SceneObject(tag) { Tag = tag }.Add(new SphereCollider());

    /// <summary>Puts waiting monsters, each of another species, beside the road, and enemies in the arena.</summary>
    private protected MonsterData[] Cast(MonsterSize[] waiting, params MonsterSize[] enemies)
    {
        // Species are handed out by position, so monsters of one side differ, while the first
        // waiting monster and the first enemy share a species.
        var species = Context.GetInstance<MonstersService>().GetUnlockQueue();
        // Clearing has to precede the spawning, or the monsters just placed would be cleared too.
        Raise(LevelEvents.Clear);
        foreach (var (i, size) in waiting.Index())
            Raise(MonsterEvents.SpawnGoodMonster, new MonsterSpawnData(species[i], size, new Vector3(3, 0, 2)));
        foreach (var (i, size) in enemies.Index())
            Raise(MonsterEvents.SpawnBadMonster, new BadMonsterData(species[i], size));
        Model.MaxSquadSize = 3;
        Raise(LevelEvents.Loaded);
        return [.. Model.GoodMonsters];
    }

    private protected void Recruit(params MonsterData[] monsters)
    {
        foreach (var monster in monsters)
            Throw(monster, Settings.GetCost(monster.Size));
    }

    private protected void Throw(MonsterData monster, int balls)
    {
        for (var i = 0; i < balls; i++)
            World.Run(() => monster.View.OnTriggerEnter(Thing(Tags.Ball)));
    }

    private protected void Crash(ITriggerEnter figure) => World.Run(() => figure.OnTriggerEnter(Thing(Tags.Obstacle)));

    /// <summary>Counts an event from now on.</summary>
    private protected Func<int> Count(VelkanEvent @event)
    {
        // The tally joins the controller that holds Popups, so that events raised in the running
        // game reach it. The returned function reads the live count.
        var tally = new Tally(@event);
        ((Controller)Popups).Parent!.AddController(tally);
        return () => tally.Count;
    }

    private sealed class Tally : Controller
    {
        public Tally(VelkanEvent @event) => AddListener(@event, () => Count++);

        public int Count { get; private set; }
    }
}
