namespace Pelko.App;

/// <summary>A class in the root application's assembly through which its children spend its coins.</summary>
public interface IRootPlugin
{
    int GetCoin();

    bool CheckCoin(int num);

    bool UseCoin(int num);
}
