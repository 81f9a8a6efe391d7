namespace Rubbleyard.Engine.Services;

/// <summary>The platform's short notice, which shows above everything and goes by itself.</summary>
public interface ISystemToast
{
    void Show(string message);
}
