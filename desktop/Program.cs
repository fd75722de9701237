// TODO(#3)
return 1;
