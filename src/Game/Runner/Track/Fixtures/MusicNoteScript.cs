namespace Tumbletrack.Game;

/// <summary>A note to pick up. Unless it names its own pitch, the hero plays the next of his scale.</summary>
public sealed class MusicNoteScript : Script
{
    public enum Note { Do, Re, Mi, Fa, So, La, Ti, Do2, Ri2, Mi2 }

    public bool defineNote;
    public Note note;

    public void CopyDateFromOther(MusicNoteScript data) => (defineNote, note) = (data.defineNote, data.note);

    public void SetValue(bool define, int note) => (defineNote, this.note) = (define, (Note)note);
}
