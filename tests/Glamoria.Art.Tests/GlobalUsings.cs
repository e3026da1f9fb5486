global using Glamoria.Platform.Assets;
