global using Quillmoor.Platform.Device;
global using SDL;
global using static SDL.SDL3;
