namespace Tumbletrack.Content;

/// <summary>One exit of a fork: the word on its signpost, and the pieces that it leads to.</summary>
internal sealed record Way(string Sign, string[] Pieces);

/// <summary>Registers the pieces of one theme.</summary>
/// <param name="harder">Pieces that join every choice of successor once all bosses have been beaten.</param>
internal sealed class Chapter(Map.MapType theme, string[]? harder = null)
{
    private const float PieceLength = 90f;

    public void Piece(string name, Action<PieceBuilder> design) => Register(name, PieceLength, piece =>
    {
        design(piece);
        piece.WithCoinRoad().WithReplays(harder?.Except([name]) ?? []);
    });

    /// <summary>A piece on which a scene begins.</summary>
    public void Start(string name, float length, Action<PieceBuilder> design) => Register(name, length, piece => design(piece.AsStart()));

    public void Fork(string name, Way left, Way middle, Way right) =>
        Register(name, PieceBuilder.ForkLength, piece => piece.Fork(left, middle, right).WithCoinRoad());

    public void Boss(BossSripts.BossType boss) =>
        Register(Track.BossPieceOf(theme), PieceBuilder.BossLength, piece => piece.BossFight(boss).LeadsTo(Track.BossPieceOf(theme)));

    private void Register(string name, float length, Action<PieceBuilder> design) => Assets.RegisterTemplate(Track.PathOf(name), root =>
    {
        var piece = new PieceBuilder(root, theme, length);
        design(piece);
        piece.Finish();
    });
}
