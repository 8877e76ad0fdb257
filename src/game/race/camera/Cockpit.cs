namespace IronSaddle.Game;

/// <summary>A rear-view mirror: the picture that its camera draws, and the shape of its glass.</summary>
public sealed record Mirror(RenderTexture View, Texture Glass);

/// <summary>One bike's cockpit. Its mirrors are named as seen from the front: the left one is on the rider's right.</summary>
public sealed record Cockpit(Texture Picture, Texture needle, Mirror leftCamView, Mirror rightCamView);
