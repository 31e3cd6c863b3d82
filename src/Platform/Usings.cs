global using Quelbrin.Platform.Assets;
global using Quelbrin.Platform.Diagnostics;
global using Quelbrin.Platform.Graphics;
global using Quelbrin.Platform.Hosting;
global using Quelbrin.Platform.Input;
global using Quelbrin.Platform.Scenes;
global using Quelbrin.Platform.Storage;
global using Quelbrin.Platform.Time;
