using Ringside.Engine.Core;

namespace Ringside.Services;

/// <summary>The ad network's object in the kept scene: runs the actions handed to <see cref="MobileAdsEventExecutor"/>.</summary>
internal sealed class MobileAdsMainThread : Component
{
    protected override void Update()
    {
        foreach (var action in MobileAdsEventExecutor.Take())
        {
            try { action(); }
            catch (Exception e) { Log.Exception(e, "[MobileAds] A main-thread action failed"); }
        }
    }
}
