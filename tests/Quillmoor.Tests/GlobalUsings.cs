global using Quillmoor.Content;
global using Quillmoor.Content.Catalog;
global using Quillmoor.Content.Scenes;
global using Quillmoor.Content.Windows;
global using Quillmoor.Game.Foundation;
global using Quillmoor.Game.Gameplay;
global using Quillmoor.Game.Meta;
global using Quillmoor.Game.Services;
global using Quillmoor.Platform.Device;

// The engine and the store are one to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
