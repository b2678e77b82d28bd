namespace Brawler.Game.Animation;

/// <summary>Cycles a portrait through its pictures on real time. Each picture stays for the delay after its own.</summary>
public sealed class FaceBlink : Component
{
    internal List<Sprite> LstFacePicture = [];
    internal List<float> LstDelayTime = [];

    private int PicIdx;
    private int DelayTimeIdx;

    public void SetNextPic()
    {
        Require<Image>().Sprite = LstFacePicture[PicIdx];
        PicIdx = (PicIdx + 1) % LstFacePicture.Count;
        DelayTimeIdx = (DelayTimeIdx + 1) % LstDelayTime.Count;
        this.SetDelayCall(LstDelayTime[DelayTimeIdx], SetNextPic, ignoreTimeScale: true);
    }

    protected override void OnEnable() => SetNextPic();

    protected override void OnDisable() => this.RemoveDelayCall(SetNextPic);
}
