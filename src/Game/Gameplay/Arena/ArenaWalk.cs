using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>The moves with which the hero and the monsters take their places in the arena.</summary>
internal static class ArenaWalk
{
    /// <summary>The world position of a place given in the arena's frame.</summary>
    public static Vector3 ArenaPoint(this GameModel model, Vector3 place) => model.ArenaPosition + model.ArenaRotation * place;

    /// <summary>Waits until all stand in their places and, if the squad can still grow, the player has had that offer.</summary>
    public static IEnumerator Gather(this GameModel model, IPopupsManager popupsManager, Action? offering = null)
    {
        yield return new WaitWhile(model.IsArenaReaching);
        if (!model.IsSquadCanBeUpgraded())
            yield break;

        offering?.Invoke();
        popupsManager.ShowPopup(PopupType.MonstersUpgrade);
        yield return new WaitUntil(popupsManager.IsEmpty);
    }

    /// <summary>Faces the target and moves to it by a fixed step each frame.</summary>
    public static IEnumerator WalkTo(this RigidBody body, Vector3 target, float step, Action? moved = null)
    {
        body.Transform.LookAt(target);

        // The walk keeps its own position: one read back through a parent may never round to the target.
        for (var position = body.Position; !position.Approximately(target);)
        {
            body.Position = position = Vector3.MoveTowards(position, target, step);
            moved?.Invoke();

            // The step ignores the frame's length, so it must wait out a stopped clock by itself.
            do
                yield return null;
            while (Time.Delta == 0);
        }
    }

    public static IEnumerator TurnTo(this Transform transform, Quaternion target, float duration, Func<float, float> easing)
    {
        var start = transform.Rotation;
        return Tweener.Tween(duration, easing, progress => transform.Rotation = Quaternion.Slerp(start, target, progress));
    }
}
