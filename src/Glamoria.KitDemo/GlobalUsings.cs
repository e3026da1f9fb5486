global using System.Numerics;
global using Glamoria.Platform;
global using Glamoria.Platform.UI;
