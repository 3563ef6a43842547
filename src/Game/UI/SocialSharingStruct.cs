namespace Ringside.Game.UI;

/// <summary>What a share carries: text, link, picture file and subject.</summary>
public sealed record SocialSharingStruct(string text = "", string url = "", string image = "", string subject = "");
