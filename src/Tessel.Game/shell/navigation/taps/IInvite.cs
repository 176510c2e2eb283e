namespace Tessel.Game;

/// <summary>Takes a request to invite friends.</summary>
public interface IInvite
{
    void OnInviteBtnTap();
}
