namespace Tumbletrack.Game;

/// <summary>Shows one of several variants of a prop, or makes one from a choice of templates.</summary>
public sealed class InternationalScript : Script
{
    /// <summary>Variants placed in the piece.</summary>
    public Node[] objs = [];

    /// <summary>The variant is fixed by <see cref="defineId"/> instead of drawn.</summary>
    public bool IsDefine;
    public int defineId;

    /// <summary>Templates of variants, used when <see cref="create"/> is set.</summary>
    public Node[] objs2 = [];
    public bool create;
    public Node _modelLayer = null!;

    protected override void OnCreate()
    {
        if (!IsDefine) defineId = Rng.Range(0, (create ? objs2 : objs).Length);
        if (create)
        {
            _modelLayer.DestroyChildren();
            objs2[defineId].PlaceUnder(_modelLayer, Name == TrackNames.Spatter ? Vector3.Zero : new(-90f, Rng.Range(0, 180), 0f));
            return;
        }

        for (var i = 0; i < objs.Length; i++) objs[i].SetActive(i == defineId);
    }

    public void CopyDateFromOther(InternationalScript data) => SetValue(data.IsDefine, data.defineId, data.create);

    public void SetValue(bool isDefine, int defineId, bool create) => (IsDefine, this.defineId, this.create) = (isDefine, defineId, create);
}
