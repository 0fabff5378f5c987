namespace WorldInteractionSystem;

/// <summary>A condition of an option of a state graph node: the option is offered only while every check is on.</summary>
public interface ICheckInteractionOn
{
    bool IsOn();
}
