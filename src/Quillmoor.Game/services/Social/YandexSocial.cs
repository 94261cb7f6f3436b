namespace Quillmoor.Game.Services;

/// <summary>The portal: local achievements alone.</summary>
public sealed class YandexSocial() : StoreSocial(new YandexAuth(), new YandexLeaderboard());
