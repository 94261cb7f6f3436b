global using Quillmoor.Platform.Device;
global using Quillmoor.Platform.Sheets;
