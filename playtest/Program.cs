// TODO(#9)
return 1;
