namespace Velkan.IK;

// What a posing tool keeps on the rig: its selection, and how it draws the handles.
public sealed partial class IKCharacter
{
    public float TargetSize { get; init; } = 0.03f;
    public float PoleSize { get; init; } = 0.03f;
    public float RotatorSize { get; init; } = 0.015f;
    public float BoneThickness { get; init; } = 2;
    public Color BoneColor { get; init; } = Color.Black;
    public Color PoleLineColor { get; init; } = new(0, 0, 0, 0.5f);
    public Color PivotNormalColor { get; init; } = Color.Black;
    public Color PivotSelectedColor { get; init; } = Color.Hex(0xFFEB04);

    public bool LockSelection { get; private set; }
    public bool EnableMirroring { get; private set; }
    public List<IKPivot> SelectedPivots { get; } = [];

    public void SwitchSelectionLock() => LockSelection = !LockSelection;

    public void SwitchMirroring() => EnableMirroring = !EnableMirroring;

    /// <summary>Adds the pivot's children, but not the pivot itself.</summary>
    public void SelectWithChildren(IKPivot pivot) => SelectedPivots.AddRange(IKPivotConstants.GetChildren(pivot));

    /// <summary>The middle of the box round the selected bones. One at the origin counts as missing.</summary>
    public Vector3 GetPivotsCenter()
    {
        var points = SelectedPivots.Select(GetPivotTransformPosition).Where(point => point.Normalized != Vector3.Zero).ToList();
        return points is [] ? Vector3.Zero : (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
    }
}
