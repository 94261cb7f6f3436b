global using Quillmoor.Platform.Device;
