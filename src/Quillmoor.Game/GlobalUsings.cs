global using Quillmoor.Game.Foundation;
global using Quillmoor.Game.Gameplay;
global using Quillmoor.Game.Meta;
global using Quillmoor.Game.Services;
global using Quillmoor.Platform.Device;
global using static Quillmoor.Game.Foundation.TaskExtensions;
