/*
 * Holds the species roster, evolutions, unlock order, battle timing and the hero's running clip to
 * the figures the game relies on. Each fact fetches a settings object by type through Settings,
 * works out a count, height or time, and hands the verdict to Require. Require only notes a fault,
 * so a loop runs on after one and a single fact can report several; the list is asserted empty in
 * Dispose, once the fact has ended.
 */
namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    [Fact]
    public void Every_species_projectile_and_orb_has_one_entry()
    {
        // GetValues returns the values in ascending order, so Skip(1) exempts the lowest one,
        // whichever name it carries. A count of exactly one catches a missing species and a
        // doubled one alike.
        foreach (var type in Enum.GetValues<MonsterType>().Skip(1))
            Require(Roster.Entries.Count(entry => entry.Type == type) == 1, "Roster.cs", "Entries", $"must list {type} once");
        foreach (var type in Enum.GetValues<ProjectileType>())
        {
            Require(Projectiles.All.Count(data => data.Type == type) == 1, "Projectiles.cs", "All", $"must list {type} once");
            // Several species may share a projectile, so one user is enough here.
            Require(Roster.Entries.Any(entry => entry.Projectile == type), "Roster.cs", "Entries", $"nobody fires {type}");
        }
        var orbs = Settings<OrbitsSettings>()._data;
        foreach (var type in Enum.GetValues<OrbitType>())
        {
            Require(orbs.Count(data => data.Type == type) == 1, "OrbEffects.cs", "_data", $"must list {type} once");
            Require(Roster.Entries.Any(entry => entry.Orb == type), "Roster.cs", "Entries", $"nobody charges {type}");
        }
    }

    [Fact]
    public void Every_species_stands_taller_at_each_evolution()
    {
        foreach (var species in Settings<MonstersSettings>()._data)
        {
            // Height is the top of the mesh above its own origin, times the model's vertical
            // scale: a mesh 1.5 high at scale 2 stands 3 m tall.
            var heights = species.Evolutions.Select(evolution => evolution.Prefab.Build())
                .Select(model => model.MeshRenderer.Mesh!.Bounds.Max.Y * model.Transform.LocalScale.Y).ToList();
            // The count is tested first because a single height would form no pairs, and All
            // passes on none. Heights 1, 1.5 and 2 give the pairs (1, 1.5) and (1.5, 2); two equal
            // heights fail.
            var isRising = heights.Count == Enum.GetValues<MonsterSize>().Length
                && heights.Zip(heights[1..]).All(pair => pair.First < pair.Second);
            Require(isRising, "MonsterTemplates.cs", $"{species.Type}.Evolutions",
                $"stand {string.Join(", ", heights.Select(height => $"{height:0.00}"))} m tall");
        }
    }

    [Fact]
    public void A_new_player_has_enemies_and_a_companion()
    {
        var roster = Settings<MonstersServiceSettings>();
        // The species a new player owns. Take yields fewer when the queue is shorter than
        // FreeAmount, so the length check below also catches a short queue.
        var owned = roster.UnlockQueue.Take(roster.FreeAmount).ToArray();
        Require(owned.Length >= BadMonstersTeamData.Places, "Roster.cs", "FreeAmount", "is too few for an enemy team");
        Require(owned.Intersect(roster.CompanionsQueue).Any(), "Roster.cs", "CompanionsQueue", "holds no free species");
        Require(!roster.CompanionsQueue.Except(roster.UnlockQueue).Any(), "Roster.cs", "CompanionsQueue", "leaves the roster");
    }

    [Fact]
    public void A_new_species_comes_every_two_to_four_levels()
    {
        // A step is the share of an unlock earned at a time, so its inverse, rounded up, is the
        // number of levels: 0.5 takes 2, 0.3 takes 4 (3.33 rounded up), and 1 takes 1 and fails.
        foreach (var (type, step) in Settings<MonstersServiceSettings>().UnlockSteps)
            Require(MathF.Ceiling(1 / step) is >= 2 and <= 4, "Roster.cs", "UnlockSteps", $"the step from {type} on is {step}");
    }

    [Fact]
    public void A_volley_lands_before_the_next_begins()
    {
        var battle = Settings<BattleSettings>();

        // Each of a shot's three waits may run over by a frame or two.
        var volley = battle.MaxShotDelay + battle.ShotDelay + battle.ShotDuration + 4 * Time.Frame;
        Require(volley <= battle.PauseDelay, "ArenaSection.cs", "PauseDelay", $"a volley takes {volley} s");
    }

    [Fact]
    public void The_heros_planted_foot_stays_put_on_the_road()
    {
        var figure = HeroRig.Skeleton.Build(new SceneObject("Hero"), HeroModel.Body);
        // The setting is a distance per frame; dividing by the frame's length gives metres per
        // second.
        var speed = Settings<HeroSettings>().RunningSpeedZ / Time.Frame;
        // Fifteen poses, from the clip's start to 14% of it, in which the foot must not move over
        // the ground.
        var prints = Enumerable.Range(0, 15).Select(percent => percent / 100f).Select(time =>
        {
            figure.Player.Show(HeroClips.Running, time);
            // The pose is built on the spot, so the road the hero would have covered by then is
            // added: the share of the clip times its length in seconds, times the speed. A foot
            // that moves back at just that speed gives the same print each time.
            return figure[HeroRig.Foot].Position.AddZ(speed * time * HeroClips.Running.Length);
        }).ToArray();

        // Measuring from the first print, not between neighbours, lets a slow drift add up.
        var slip = prints.Max(print => Vector3.Distance(print, prints[0]));
        Require(slip < 0.02f, "HeroClips.cs", "Running", $"the foot slips by {slip} m");
    }
}
