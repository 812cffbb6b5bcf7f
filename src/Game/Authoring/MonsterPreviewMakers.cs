/*
 * Builds frozen monster models for preview pictures and poses them afresh in every frame. Waking
 * and leafing both go through Build, which replaces the models by one for each entry of Sizes. A
 * subclass then lets the base update handle the keys first and poses the models after it, so
 * models made by a key press are in place within the same frame. The index into Sizes is what ties
 * a model to its pose.
 */
namespace Game.Components;

/// <summary>
/// Stands a species' models still before the camera, one species at a time. A and D cycle from <c>Bat</c> to <c>Wind</c>
/// only; a later species is shown by setting <see cref="_type"/>.
/// </summary>
internal abstract class SpeciesPreviewMaker : PreviewMaker
{
    internal required MonstersSettings _settings;
    /// <summary>
    /// Set it before OnWake to choose the first species, as a change alone does not rebuild the
    /// models.
    /// </summary>
    internal MonsterType _type = MonsterType.Snake;

    private readonly List<(MonsterEvolutionView View, float InitialScale)> _models = [];

    public override string Subject => _type.ToString();

    protected string FileName => $"{Subject.ToLowerInvariant()}_preview.png";

    protected MonsterSettingsData Data => _settings.GetMonsterData(_type);

    protected abstract MonsterSize[] Sizes { get; }

    protected override void OnWake()
    {
        _settings.Initialize();
        Build();
    }

    protected override void Leaf(int step)
    {
        // One step past Wind gives Bat, and one step before Bat gives Wind.
        _type = (MonsterType)Wrap((int)_type + step, (int)MonsterType.Bat, (int)MonsterType.Wind);
        Build();
    }

    /// <summary>
    /// The scale the model was created with. Pose overwrites the live scale every frame, so
    /// multiplying that one instead would compound.
    /// </summary>
    protected float InitialScale(int model) => _models[model].InitialScale;

    protected void Pose(int model, MonsterPreviewTransformData entry, float scale, Vector3 offset)
    {
        var view = _models[model].View;
        view.Transform.SetScale(entry.Scale * scale);
        view.Transform.SetPose(entry.Position + offset, entry.Rotation);
        view.AnimationPlayer.SetTime(entry.Time);
    }

    private void Build()
    {
        // Removed at once, so that old and new models never stand before the camera together.
        _models.ForEach(model => model.View.SceneObject.DestroyNow());
        _models.Clear();
        foreach (var size in Sizes)
        {
            var view = MonstersFactory.CreateEvolution(Data, size, Transform);
            view.SceneObject.SetActive(true);
            view.PlayAnimationImmediately(AnimationTrigger.Idle);
            // At speed 0 the idle animation holds still, and the time that Pose sets picks the
            // frame shown.
            view.SetAnimationSpeed(0);
            _models.Add((view, view.Transform.LocalScale.X));
        }
    }
}

/// <summary>Takes the picture of a species' three sizes together.</summary>
internal sealed class MonsterPreviewMaker : SpeciesPreviewMaker
{
    /// <summary>
    /// The order matters: OnUpdate puts model 0 on the left, 1 in the centre and 2 on the right, so
    /// the large one stands in the middle.
    /// </summary>
    protected override MonsterSize[] Sizes => [MonsterSize.Small, MonsterSize.Large, MonsterSize.Medium];

    protected override string PicturePath => $"Resources/Monsters/Sprites/{FileName}";

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var stage = Data.PreviewData2D;
        Pose(0, stage.LeftTransform, InitialScale(0) * stage.Scale, stage.Offset);
        Pose(1, stage.CenterTransform, InitialScale(1) * stage.Scale, stage.Offset);
        Pose(2, stage.RightTransform, InitialScale(2) * stage.Scale, stage.Offset);
    }
}

/// <summary>Takes the picture of a species' largest size alone.</summary>
internal sealed class MonsterPreviewSmallMaker : SpeciesPreviewMaker
{
    protected override MonsterSize[] Sizes => [MonsterSize.Large];

    protected override string PicturePath => $"Media/Textures/Canvas/Monsters/{FileName}";

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var portrait = Data.SmallPreviewData;
        Pose(0, portrait, portrait.Scale, Vector3.Zero);
    }
}
