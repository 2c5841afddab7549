/*
 * Reports itself ready but not full. The setters store nothing, so IsMaxValue stays false whatever
 * they are given.
 */
namespace Tumbletrack.Game;

public sealed class MusicNoteBar : Script
{
    public bool IsInited() => true;
    public bool IsMaxValue() => false;
    public void UpdateBossPosition() { }
    public void SetValue(int _count) { }
    public void SetValueWithProcess(int _count) { }
    public void upDateValue() { }
    public void ClearValue() { }
}
