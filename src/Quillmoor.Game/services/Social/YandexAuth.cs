namespace Quillmoor.Game.Services;

/// <summary>The portal build signs nobody in.</summary>
public sealed class YandexAuth : IAuths
{
    public void Auth(Action onSuccess) { }
}
