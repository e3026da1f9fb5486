global using System.Numerics;
global using Glamoria.Platform;
