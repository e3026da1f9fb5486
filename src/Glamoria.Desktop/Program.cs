namespace Glamoria.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Console.WriteLine("Glamoria");
        return args.Length == 0 ? 0 : 2;
    }
}
