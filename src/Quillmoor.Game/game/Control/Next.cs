namespace Quillmoor.Game.Gameplay;

/// <summary>The replay button: it loads the open scene afresh.</summary>
public sealed class Next : ButtonSound
{
    public override void Click()
    {
        if (!SceneManager.IsLoading)
        {
            base.Click();
            SceneManager.Load(SceneManager.ActiveName);
        }
    }
}
