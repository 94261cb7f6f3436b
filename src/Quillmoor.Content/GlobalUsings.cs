global using Quillmoor.Content.Catalog;
global using Quillmoor.Content.Scenes;
global using Quillmoor.Content.Templates;
global using Quillmoor.Content.Windows;
global using Quillmoor.Game.Foundation;
global using Quillmoor.Game.Gameplay;
global using Quillmoor.Game.Meta;
global using Quillmoor.Platform.Device;
