namespace Game.Services;

/// <summary>The multipliers on the walls, and the one that the squad's charge reaches. All have one decimal.</summary>
internal sealed class MultiplierService(GameModel model, UpgradesSettings settings)
{
    /// <summary>Halves go to the even tenth.</summary>
    public float RoundMultiplier(float multiplier) => MathF.Round(multiplier * 10) / 10;

    /// <summary>The best that the player's power level can reach.</summary>
    public float GetMaxTargetMultiplier() =>
        RoundMultiplier(settings.MinBaseMultiplier + settings.MultiplierStep * model.PowerLevel);

    /// <summary>The farthest wall's; at low power levels it is out of reach.</summary>
    public float GetMaxMultiplier() => RoundMultiplier(MathF.Max(settings.MaxBaseMultiplier, GetMaxTargetMultiplier()));

    /// <summary>The nearest wall's.</summary>
    public float GetMinMultiplier() => RoundMultiplier(GetMaxMultiplier() - settings.MultipliersLength);

    public float GetMultiplier(int index) => RoundMultiplier(GetMinMultiplier() + settings.MultiplierStep * index);

    /// <summary>Not rounded.</summary>
    public float GetPreviousMultiplier(float multiplier) => multiplier - settings.MultiplierStep;

    /// <summary>The charge, weighed by how much of a full squad stands behind it: from 0 to 1.</summary>
    public float GetPower()
    {
        if (model.SquadMonsters.Count == 0)
            return 0;

        if (!model.IsCompanionMode)
            return model.Power * CountSurvivors() / model.MaxSquadSize;

        return model.SquadMonsters[0].Size switch
        {
            MonsterSize.Small => model.Power / 3,
            MonsterSize.Medium => model.Power * (2f / 3),
            _ => model.Power,
        };
    }

    public float GetTargetMultiplier()
    {
        var reached = Maths.Lerp(GetMinMultiplier(), GetMaxTargetMultiplier(), GetPower());
        return RoundMultiplier(MathF.Round(reached / settings.MultiplierStep) * settings.MultiplierStep);
    }

    private int CountSurvivors()
    {
        var count = 0;
        foreach (var monster in model.SquadMonsters)
        {
            if (monster.State != MonsterState.DeadOnBattle)
                count++;
        }

        return count;
    }
}
