namespace Shopfront;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Shopfront");
        return 0;
    }
}
