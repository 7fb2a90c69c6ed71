namespace Hollowmark.Game;

public sealed partial class SavingData
{
    public string GameDataToString() => throw new NotImplementedException();

    public void LoadConfirm(SavingDataClass data) => throw new NotImplementedException();
}
